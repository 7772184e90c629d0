namespace Quelt.Art;

/// <summary>The reverberation of a stone hall: eight echoes that feed each other and grow duller with every round.</summary>
sealed class Room(float amount)
{
    const float SecondsToSilence = 2.2f;
    const float Brightness = 0.55f;

    /// <summary>Keeps a dying echo out of the subnormal numbers, which processors are slow at.</summary>
    const float Floor = 1e-12f;

    // Prime lengths, so that the echoes never fall together.
    readonly Echo[] echoes = [new(809), new(1153), new(1499), new(1847), new(2213), new(2633), new(3079), new(3571)];

    public void Apply(float[] block)
    {
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            float left = 0, right = 0;
            for (var e = 0; e < echoes.Length; e += 2)
            {
                left += echoes[e].Output;
                right += echoes[e + 1].Output;
            }

            // Taking this share of the sum from every echo mixes them all without adding or losing energy.
            var shared = (left + right) * 2 / echoes.Length;
            for (var e = 0; e < echoes.Length; e++)
            {
                var input = block[i + e % 2] * (e % 4 < 2 ? 0.5f : -0.5f);
                echoes[e].Feed(input + echoes[e].Output - shared + Floor);
            }

            block[i] += right * amount;
            block[i + 1] += left * amount;
        }
    }

    /// <summary>Silences the hall at once.</summary>
    public void Clear()
    {
        foreach (var echo in echoes) echo.Clear();
    }

    sealed class Echo(int length)
    {
        readonly float[] line = new float[length];
        readonly float loss = MathF.Pow(0.001f, length / (SecondsToSilence * Mixer.SampleRate));
        int position;

        public float Output { get; private set; }

        public void Feed(float sample)
        {
            Output += (line[position] * loss - Output) * Brightness;
            line[position] = sample;
            if (++position == line.Length) position = 0;
        }

        public void Clear()
        {
            Array.Clear(line);
            Output = 0;
        }
    }
}
