namespace Quelt.Utils;

/// <summary>A fighter in a war.</summary>
public sealed class WarLogPlayer
{
    public string _id = "", guild_id = "", avatar = "", nickname = "";
    public int level;
}
