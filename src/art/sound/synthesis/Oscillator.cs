namespace Quelt.Art;

/// <summary>Sounds one layer of one note. Level and pitch are worked out once a block, and the level glides in between.</summary>
sealed class Oscillator
{
    const float Inaudible = 0.001f;

    readonly Layer layer;
    readonly float frequency;
    readonly float length;
    readonly float left;
    readonly float right;

    float time;
    float level;
    float phase;
    uint noise;
    float lowPass;
    float bandPass;

    /// <param name="seed">Sets it apart from the other oscillators, which would else all start in step.</param>
    public Oscillator(Note note, Layer layer, uint seed)
    {
        this.layer = layer;
        frequency = note.Frequency;
        length = note.Length;
        noise = seed * 2654435761;
        phase = layer.Pan == 0 ? 0 : noise % Waveform.Size;

        var angle = (Math.Clamp(note.Voice.Pan + layer.Pan, -1, 1) + 1) * MathF.PI / 4;
        left = note.Voice.Level * note.Strength * MathF.Cos(angle);
        right = note.Voice.Level * note.Strength * MathF.Sin(angle);
    }

    public bool IsOver => time > layer.Attack && level < Inaudible;

    public void AddTo(float[] block, float[] scratch)
    {
        var cyclesPerSample = frequency * layer.RatioAt(time) / Mixer.SampleRate;
        if (layer.Wave is { } wave) FillWithWave(scratch, wave.Table, cyclesPerSample);
        else FillWithNoise(scratch, cyclesPerSample);

        time += (float)scratch.Length / Mixer.SampleRate;
        var glide = (layer.LevelAt(time, length) - level) / scratch.Length;
        for (var i = 0; i < scratch.Length; i++)
        {
            level += glide;
            var sample = scratch[i] * level;
            block[2 * i] += sample * left;
            block[2 * i + 1] += sample * right;
        }
    }

    void FillWithWave(float[] samples, float[] table, float cyclesPerSample)
    {
        var step = cyclesPerSample * Waveform.Size;
        for (var i = 0; i < samples.Length; i++)
        {
            var index = (int)phase;
            samples[i] = table[index] + (table[index + 1] - table[index]) * (phase - index);
            phase += step;
            if (phase >= Waveform.Size) phase -= Waveform.Size;
        }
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
