namespace Quelt.Utils;

/// <summary>One past war, named after the enemy.</summary>
public sealed class GuildBattleHistory
{
    public string id = "", guild = "", emblem = "", name = "", date = "";
    public int status; // 1 won, 0 draw, -1 lost
}
