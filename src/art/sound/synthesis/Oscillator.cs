using System.Runtime.InteropServices;

namespace Quelt.Art;

/// <summary>Sounds one layer of one note. Level and pitch are worked out once a block, and the level glides in between.</summary>
sealed class Oscillator
{
    const float Inaudible = 0.001f;
    const uint PhasePerEntry = (uint)((1L << 32) / Waveform.Size);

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

    public void AddTo(float[] block, float[] scratch)
    {
        var cyclesPerSample = frequency * layer.RatioAt(time) / Mixer.SampleRate;
        if (layer.Wave is { } wave) FillWithWave(scratch, wave.Table, cyclesPerSample);
        else FillWithNoise(scratch, cyclesPerSample);

        time += (float)scratch.Length / Mixer.SampleRate;
        var glide = (layer.LevelAt(time, length) - level) / scratch.Length;
        var (gain, sides) = (level, new Vector2(left, right));
        var frames = MemoryMarshal.Cast<float, Vector2>(block.AsSpan());
        for (var i = 0; i < scratch.Length; i++)
        {
            gain += glide;
            frames[i] += sides * (scratch[i] * gain);
        }

        level = gain;
    }

    // The phase counts a whole period in the range of its type, so it wraps by itself; its top bits are the place in the table.
    void FillWithWave(float[] samples, float[] table, float cyclesPerSample)
    {
        var (position, step) = (phase, (uint)(long)(cyclesPerSample * (1L << 32)));
        for (var i = 0; i < samples.Length; i++, position += step)
        {
            var (index, beyond) = ((int)(position / PhasePerEntry), (int)(position % PhasePerEntry));
            samples[i] = table[index] + (table[index + 1] - table[index]) * (beyond * (1f / PhasePerEntry));
        }

        phase = position;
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
