namespace Quelt.Utils;

/// <summary>One guild in a list, or the player's own.</summary>
public sealed class Guild
{
    public int ranking;
    public string id = "";
    public string prop_id = ""; // in a war proposal, what "start_guild_war" sends
    public string name = "";
    public string sprite = "";
    public string description = ""; // the server's notice at the head of the hall
    public string guild_desc = ""; // what the leader wrote
    public int members;
    public int members_max;
    public int trophies;
    public bool take_leader;
    public int level;
    public string exp = "", gold = "", gems = "", red_gems = "";
    public bool invite_only;
    public bool lvl_up;
}
