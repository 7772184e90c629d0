namespace Quelt.ServerMethods;

/// <summary>A score, and the key of its leaderboard.</summary>
public sealed class LeaderboardItem
{
    public string name = "";
    public long score;
}
