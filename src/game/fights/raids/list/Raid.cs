namespace Quelt;

/// <summary>One kind of raid.</summary>
public sealed class Raid
{
    public string _id = "", name = "", description = "";
    public string sprite = "", key_icon = "", key_id = "";
    public int req_level, timelimit;

    /// <summary>The player has a run of this raid, which closes at <see cref="end_limit_date"/>.</summary>
    public bool active_raid;
    public string end_limit_date = "";

    /// <summary>What can be found in it.</summary>
    public RaidItem[] rewards = [];
}
