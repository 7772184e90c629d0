namespace Quelt.Art;

/// <summary>A creature's animation: postures to pass through, each reached after so many seconds. The last one is held.</summary>
sealed class Gesture(params (float Seconds, Ease Ease, Posture Posture)[] steps)
{
    /// <summary>The posture some time into the gesture, for a creature that began it in <paramref name="from"/>.</summary>
    public Posture At(float time, Posture from)
    {
        foreach (var (seconds, ease, posture) in steps)
        {
            if (time < seconds) return Posture.Lerp(from, posture, ease.Apply(time / seconds));
            time -= seconds;
            from = posture;
        }

        return from;
    }
}
