using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Quelt.Art;

/// <summary>Sounds one layer of one note. Level and pitch are worked out once a block, and the level glides in between.</summary>
sealed class Oscillator
{
    const float Inaudible = 0.001f;
    const uint PhasePerEntry = (uint)((1L << 32) / Waveform.Size);
    static readonly int PlaceShift = BitOperations.Log2(PhasePerEntry);

    readonly Layer layer;
    readonly float frequency;
    readonly float length;
    readonly float left;
    readonly float right;

    float time;
    float level;
    uint phase;
    uint noise;
    float lowPass;
    float bandPass;

    /// <param name="seed">Sets it apart from the other oscillators, which would else all start in step.</param>
    /// <param name="elapsed">Seconds of the note that have gone by unheard.</param>
    public Oscillator(Note note, Layer layer, uint seed, float elapsed = 0)
    {
        this.layer = layer;
        frequency = note.Frequency;
        length = note.Length;
        noise = seed * 2654435761;
        phase = layer.Pan == 0 ? 0 : noise % Waveform.Size * PhasePerEntry;

        var angle = (Math.Clamp(note.Voice.Pan + layer.Pan, -1, 1) + 1) * MathF.PI / 4;
        left = note.Voice.Level * note.Strength * MathF.Cos(angle);
        right = note.Voice.Level * note.Strength * MathF.Sin(angle);
        if (elapsed > 0) Pass(elapsed);
    }

    public bool IsOver => time > layer.Attack && level < Inaudible;

    /// <summary>Lets time go by without sounding: the level is where it would be, and the phase, which nobody hears, stays.</summary>
    public void Pass(float seconds)
    {
        time += seconds;
        level = layer.LevelAt(time, length);
    }

    /// <summary>Adds the next block, left and right in turn, to <paramref name="block"/>.</summary>
    public void AddTo(float[] block, float[] scratch)
    {
        var cyclesPerSample = frequency * layer.RatioAt(time) / Mixer.SampleRate;
        time += (float)scratch.Length / Mixer.SampleRate;
        var glide = (layer.LevelAt(time, length) - level) / scratch.Length;
        if (layer.Wave is { } wave)
        {
            AddWave(block, wave.Table, cyclesPerSample, glide, scratch.Length);
            return;
        }

        FillWithNoise(scratch, cyclesPerSample);
        var gain = level;
        for (var i = 0; i < scratch.Length; i++)
        {
            gain += glide;
            var sample = scratch[i] * gain;
            block[2 * i] += left * sample;
            block[2 * i + 1] += right * sample;
        }

        level = gain;
    }

    /// <summary>
    /// Reads the wave from its table and adds it in one pass. The phase counts a whole period in the range of its type, so it
    /// wraps by itself; its top bits are the place in the table, and the rest lies between that entry and the next.
    /// </summary>
    void AddWave(float[] block, float[] table, float cyclesPerSample, float glide, int frames)
    {
        // The loop is most of what the music costs. Its places cannot leave the arrays: the top bits of the phase are at most
        // the last entry, and the block holds two samples a frame.
        Debug.Assert(table.Length == 2 * Waveform.Size && block.Length >= 2 * frames);
        var step = (uint)(long)(cyclesPerSample * (1L << 32));
        var start = Avx2.IsSupported ? AddWaveEightAtATime(block, table, step, glide, frames) : 0;

        ref var entries = ref MemoryMarshal.GetArrayDataReference(table);
        ref var output = ref MemoryMarshal.GetArrayDataReference(block);
        var (position, gain, toLeft, toRight) = (phase, level, left, right);
        for (var i = start; i < frames; i++, position += step)
        {
            var (index, beyond) = (2 * (position / PhasePerEntry), position % PhasePerEntry);
            gain += glide;
            var sample = (Unsafe.Add(ref entries, index) + Unsafe.Add(ref entries, index + 1) * ((int)beyond * (1f / PhasePerEntry))) * gain;
            Unsafe.Add(ref output, 2 * i) += toLeft * sample;
            Unsafe.Add(ref output, 2 * i + 1) += toRight * sample;
        }

        (phase, level) = (position, gain);
    }

    /// <summary>
    /// The same for eight frames at a time, as far as they go, and the frames done. Each sample is worked out as above, but
    /// for the level, which is counted from the block's start instead of added up: it differs by no more than its rounding.
    /// </summary>
    unsafe int AddWaveEightAtATime(float[] block, float[] table, uint step, float glide, int frames)
    {
        var done = frames & ~7;
        var frame = Vector256.Create(1f, 2, 3, 4, 5, 6, 7, 8);
        var position = Vector256.Create(phase) + Vector256.Create(0u, 1, 2, 3, 4, 5, 6, 7) * step;
        var (toLeft, toRight) = (Vector256.Create(left), Vector256.Create(right));

        // Each pair is read as one; sorting the pairs back into the order of the frames takes them in this order.
        var gathering = Vector256.Create(0, 1, 4, 5, 2, 3, 6, 7);
        fixed (float* entries = table, output = block)
        {
            for (var i = 0; i < done; i += 8)
            {
                var index = Avx2.PermuteVar8x32(Vector256.ShiftRightLogical(position, PlaceShift).AsInt32(), gathering);
                var first = Avx2.GatherVector256((double*)entries, index.GetLower(), sizeof(double)).AsSingle();
                var second = Avx2.GatherVector256((double*)entries, index.GetUpper(), sizeof(double)).AsSingle();
                var (entry, rise) = (Avx.Shuffle(first, second, 0b10_00_10_00), Avx.Shuffle(first, second, 0b11_01_11_01));
                var beyond = Vector256.ConvertToSingle((position & Vector256.Create(PhasePerEntry - 1)).AsInt32()) * (1f / PhasePerEntry);
                var sample = (entry + rise * beyond) * (Vector256.Create(level) + frame * glide);
                var (toLeftSide, toRightSide) = (toLeft * sample, toRight * sample);

                // Left and right in turn: the first four frames, then the other four.
                var (low, high) = (Avx.UnpackLow(toLeftSide, toRightSide), Avx.UnpackHigh(toLeftSide, toRightSide));
                var at = output + 2 * i;
                Avx.Store(at, Avx.LoadVector256(at) + Avx.Permute2x128(low, high, 0x20));
                Avx.Store(at + 8, Avx.LoadVector256(at + 8) + Avx.Permute2x128(low, high, 0x31));
                position += Vector256.Create(step * 8);
                frame += Vector256.Create(8f);
            }
        }

        (phase, level) = (phase + step * (uint)done, level + glide * done);
        return done;
    }

    /// <summary>White noise through a state-variable band-pass filter, in the form that is stable at any frequency.</summary>
    void FillWithNoise(float[] samples, float cyclesPerSample)
    {
        var tuning = MathF.Tan(MathF.PI * Math.Min(cyclesPerSample, 0.4f));
        var scale = 1 / (1 + tuning * (tuning + layer.Width));
        for (var i = 0; i < samples.Length; i++)
        {
            noise = noise * 1664525 + 1013904223;
            var band = scale * (bandPass + tuning * ((int)noise / (float)int.MaxValue - lowPass));
            lowPass += 2 * tuning * band;
            bandPass = 2 * band - bandPass;
            samples[i] = band;
        }
    }
}
