namespace Quelt.Utils;

/// <summary>The dungeon that the main pet is in.</summary>
public sealed class Dungeon
{
    public string name = "", description = "", pass_id = "", pass_icon = "", pass_name = "";
    public bool limited;
    public DungeonLevel[] levels = [];
}
