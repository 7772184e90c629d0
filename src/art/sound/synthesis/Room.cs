using System.Runtime.CompilerServices;

namespace Quelt.Art;

/// <summary>The reverberation of a stone hall: eight echoes that feed each other and grow duller with every round.</summary>
sealed class Room(float amount)
{
    const float SecondsToSilence = 2.2f;
    const float Brightness = 0.55f;
    const int Count = 8;

    /// <summary>Keeps a dying echo out of the subnormal numbers, which processors are slow at.</summary>
    const float Floor = 1e-12f;

    // Prime lengths, so that the echoes never fall together. The even ones are heard on the right and fed from the left.
    readonly Echo[] echoes = [new(809), new(1153), new(1499), new(1847), new(2213), new(2633), new(3079), new(3571)];

    public void Apply(float[] block)
    {
        var echoes = this.echoes.AsSpan(0, Count);
        for (var i = 0; i + 1 < block.Length; i += Mixer.Channels)
        {
            var left = 0 + echoes[0].Output + echoes[2].Output + echoes[4].Output + echoes[6].Output;
            var right = 0 + echoes[1].Output + echoes[3].Output + echoes[5].Output + echoes[7].Output;

            // Taking this share of the sum from every echo mixes them all without adding or losing energy. Each side feeds
            // two echoes as it is and two turned over.
            var shared = (left + right) * 2 / Count;
            var (fromLeft, fromRight) = (block[i] * 0.5f, block[i + 1] * 0.5f);
            echoes[0].Feed(fromLeft, shared);
            echoes[1].Feed(fromRight, shared);
            echoes[2].Feed(-fromLeft, shared);
            echoes[3].Feed(-fromRight, shared);
            echoes[4].Feed(fromLeft, shared);
            echoes[5].Feed(fromRight, shared);
            echoes[6].Feed(-fromLeft, shared);
            echoes[7].Feed(-fromRight, shared);

            block[i] += right * amount;
            block[i + 1] += left * amount;
        }
    }

    /// <summary>Silences the hall at once.</summary>
    public void Clear()
    {
        foreach (ref var echo in echoes.AsSpan()) echo.Clear();
    }

    struct Echo(int length)
    {
        readonly float[] line = new float[length];
        readonly float loss = MathF.Pow(0.001f, length / (SecondsToSilence * Mixer.SampleRate));
        int position;

        public float Output { get; private set; }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Feed(float input, float shared)
        {
            var sample = input + Output - shared + Floor;
            Output += (line[position] * loss - Output) * Brightness;
            line[position] = sample;
            if (++position == line.Length) position = 0;
        }

        public void Clear()
        {
            Array.Clear(line);
            (position, Output) = (0, 0);
        }
    }
}
