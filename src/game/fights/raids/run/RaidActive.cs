namespace Quelt;

/// <summary>The player's run of a raid.</summary>
public sealed class RaidActive
{
    public string _id = ""; // of the run
    public string raid_id = "", raid_name = ""; // of the kind of raid
    public string start_date = "", end_limit_date = "", finished_date = "";
    public bool closed, rewards_taken;

    /// <summary>The run is over, and its loot may be claimed.</summary>
    public bool finished;
    public int end_time; // seconds
    public int end_tours; // attacks
    public RaidItem[] rewards_received = [];

    public RaidLevel[] levels = [];
    public int current_level; // from 0
    public string current_logs = "";

    /// <summary>The level that is being played; none if the index lies outside the levels.</summary>
    public RaidLevel? Level => levels.ElementAtOrDefault(current_level);
}
