namespace Quelt.Server;

/// <summary>A timed training whose rest can be halved once. Each step refuses when it is out of turn.</summary>
public sealed class Drill
{
    /// <summary>When it ends or ended; null once it is claimed.</summary>
    public DateTimeOffset? End { get; set; }

    public bool SpedUp { get; set; }

    public bool IsRunning(DateTimeOffset now) => End > now;

    public bool HasEnded(DateTimeOffset now) => End <= now;

    public bool CanSpeedUp(DateTimeOffset now) => IsRunning(now) && !SpedUp;

    public void Start(DateTimeOffset end)
    {
        if (End is not null)
            throw new Refusal("Finish your last training first.", StillBusy);
        (End, SpedUp) = (end, false);
    }

    public void SpeedUp(DateTimeOffset now)
    {
        if (!CanSpeedUp(now))
            throw new Refusal("This training cannot be sped up.", NotPossible);
        (End, SpedUp) = (now + (End - now) / 2, true);
    }

    public void Claim(DateTimeOffset now)
    {
        if (!HasEnded(now))
            throw new Refusal("There is no finished training to claim.", NothingToClaim);
        End = null;
    }
}
