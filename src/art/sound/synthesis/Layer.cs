namespace Quelt.Art;

/// <summary>One ingredient of an instrument's sound, a wave or a band of noise, with its course in time (in seconds).</summary>
/// <param name="Wave">Null for noise around the layer's frequency.</param>
public sealed record Layer(Waveform? Wave, float Level)
{
    /// <summary>Its frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which it falls to about a third while the note is held.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>The same once the note is over; by default it rings on undamped.</summary>
    public float Release { get; init; } = float.PositiveInfinity;

    /// <summary>How far its frequency wavers, as a fraction.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far off its frequency starts, as a fraction, before it settles within <see cref="BendTime"/>.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.03f;

    /// <summary>How wide a band of noise is, from near 0 (a whistle) to 2.</summary>
    public float Width { get; init; } = 1;

    /// <summary>Its place beside the voice's own, so that an ensemble spreads out.</summary>
    public float Pan { get; init; }

    // Both are worked out for every few milliseconds of every note, so the parts that a layer does not have are left out.

    public float LevelAt(float time, float noteLength)
    {
        var rise = Math.Min(time / Attack, 1);
        var fall = time / Decay + Math.Max(time - noteLength, 0) / Release;
        return Level * rise * rise * (3 - 2 * rise) * (fall == 0 ? 1 : MathF.Exp(-fall));
    }

    public float RatioAt(float time)
    {
        // A player lets a note speak before adding vibrato. Detuned layers waver at rates of their own.
        var waver = Vibrato == 0 ? 0 : Vibrato * Math.Min(time / 0.6f, 1) * MathF.Sin(MathF.Tau * (5.2f + Pan) * time);
        return Ratio * (1 + waver + (Bend == 0 ? 0 : Bend * MathF.Exp(-time / BendTime)));
    }
}
