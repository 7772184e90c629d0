namespace Quelt.Utils;

/// <summary>A dungeon that can be entered, and the pass that opens it.</summary>
public sealed class DungeonListElem
{
    public string dungeon_id = "", name = "", description = "", pass_icon = "", pass_name = "";
    public int floors_number, monster_level_min, monster_level_max;
    public bool limited;

    /// <summary>How many of its passes the player owns.</summary>
    public int passes;
}
