using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The dungeons that can be entered, or the one that the main pet is in.</summary>
public sealed class GetDungeons : Response
{
    public bool no_pets;
    public int shard_balance;
    public DungeonListElem[] dungeons = [];

    public bool active_dungeon;
    public string activeDungeonID = "";
    public Dungeon active_dungeon_obj = new();
    public int current_floor;

    public bool main_pet_bool;
    public Pet main_pet = new();

    protected override void UpdateInfo() => PetsManager.Instance.GetDungeonsMenu(this);
}
