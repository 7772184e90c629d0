namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The dungeon that his main pet is in; empty while it is in none.</summary>
    public string DungeonId { get; set; } = "";

    /// <summary>The floor to be fought next, from 1; one past the last when the dungeon is cleared.</summary>
    public int DungeonFloor { get; set; }

    public DungeonStock? DungeonStock { get; set; }
}
