namespace Quelt;

/// <summary>A player's best run of a raid.</summary>
public sealed class RaidLeaderboard
{
    public string user_id = "", nickname = "";
    public int end_time; // seconds
    public int end_tours; // attacks
}
