/*
 * Holds the data of one floor within a dungeon, from which FloorBar fills its row.
 */
namespace Quelt.Utils;

/// <summary>One floor of a dungeon.</summary>
public sealed class DungeonLevel
{
    public int floor, energy_cost;
    public string monster_name = "", monster_sprite = "";
    public int monster_level, monster_atk, monster_def, monster_hp;
    public DungeonRewards[] rewards = [];
}
