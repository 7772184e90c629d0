namespace Quelt.Utils;

/// <summary>A whole war between a guild and the one that proposed it.</summary>
public sealed class WarLogInfo
{
    public string _id = "", created = "";
    public string guild_id = "", guild_emblem = "", guild_name = "";
    public string prop_guild = "", prop_emblem = "", prop_name = "";
    public int guild_elo, guild_win_elo, prop_elo, prop_win_elo;
    public bool guild_win;
    public WarLogPlayer[] players = [];
    public WarLog[] logs = [];

    /// <summary>The fighter's index, or -1.</summary>
    public int FindPlayerById(string id) => Array.FindIndex(players, player => player._id == id);
}
