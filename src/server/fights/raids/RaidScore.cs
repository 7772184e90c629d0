namespace Quelt.Server;

/// <summary>What a finished run took. Fewer attacks rank higher; the time decides between equals.</summary>
public sealed record RaidScore(int Attacks, int Seconds)
{
    public bool Beats(RaidScore? other) => other is null || (Attacks, Seconds).CompareTo((other.Attacks, other.Seconds)) < 0;
}
