namespace Quelt.Platform;

/// <summary>What the games service keeps of one player, by identifier: achievements in percent, and best scores.</summary>
public sealed class GamesRecord
{
    public Dictionary<string, double> Progress { get; set; } = [];
    public Dictionary<string, long> Scores { get; set; } = [];
}
