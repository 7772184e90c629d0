namespace Quelt.Art;

/// <summary>An animation: postures to pass through, each reached after so many seconds. The last one is held.</summary>
sealed class Gesture<T>(params (float Seconds, Ease Ease, T Posture)[] steps) where T : struct, IPosture<T>
{
    public float Seconds { get; } = steps.Sum(step => step.Seconds);

    /// <summary>Whether it starts over from its last posture instead of holding it.</summary>
    public bool Repeats { get; init; }

    /// <summary>The posture some time into the gesture, for a figure that began it in <paramref name="from"/>.</summary>
    public T At(float time, T from)
    {
        if (time >= Seconds)
        {
            if (!Repeats) return steps[^1].Posture;
            (time, from) = (time % Seconds, steps[^1].Posture);
        }

        foreach (var (seconds, ease, posture) in steps)
        {
            if (time < seconds) return T.Lerp(from, posture, ease.Apply(time / seconds));
            time -= seconds;
            from = posture;
        }

        return from;
    }
}
