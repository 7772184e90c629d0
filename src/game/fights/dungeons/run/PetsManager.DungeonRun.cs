/*
 * Runs the pet's way through a dungeon. ShowActiveDungeon lays out the scene and the floors still
 * to fight, DungeonFight sends a fight to the server, and DungeonFightResponse swaps the floor
 * list for the battle log and the buttons that fit the outcome. They share activeDungeonPet, which
 * ShowDungeonPet replaces whenever a dungeon is shown, so a fight animates the pet on screen.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class PetsManager
{
    /// <summary>None without a main pet, or for a pet without a model.</summary>
    MonsterFigure? activeDungeonPet;

    public void DungeonFight(int floor)
    {
        Requests.Send("dungeon_fight", $$"""{"floor_number": "{{floor}}"}""");
        activeDungeonPet?.Attack();
    }

    public void DungeonFightResponse(DungeonFightResponse info)
    {
        (FloorContent.Active, FightLogsContent.Active, FightLogs.Text) = (false, true, info.battle_logs);
        fightLogsScroll.ScrollToStart();
        (floorWon.Active, floorLost.Active) = (info.pet_win, !info.pet_win);
        (returnDungeonButton.Active, leaveDungeonButton.Active) = (info.pet_win, !info.pet_win);
        retryFloorButton.Active = !info.pet_win;
        if (info.pet_win) activeDungeonPet?.Attack();
        else activeDungeonPet?.Die();
    }

    public void toggleLeaveDungeonPopup(bool status) => leaveDungeonPopup.Active = status;

    void LeaveDungeon(bool confirmation)
    {
        if (confirmation) Requests.Send("leave_dungeon");
        // Without confirmation nothing is sent and the popup opens; with it the popup closes.
        toggleLeaveDungeonPopup(!confirmation);
    }

    void ShowActiveDungeon(GetDungeons info)
    {
        var dungeon = info.active_dungeon_obj;
        ShowDungeonView(activeDungeonTab);
        (activeDungeonName.Text, activeDungeonScene.Picture) = (dungeon.name, DungeonPictures.Behind(dungeon.pass_icon));
        FloorContent.Active = leaveDungeonButton.Active = true;
        FightLogsContent.Active = returnDungeonButton.Active = retryFloorButton.Active = false;
        ShowDungeonPet(info.main_pet_bool ? info.main_pet : null);

        // Floors below the current one drop out: at floor 3 of 5 the list holds 3, 4 and 5, with 3
        // marked as current.
        FloorContent.Show(
            from level in dungeon.levels
            where level.floor >= info.current_floor
            select new FloorBar().With(row => row.SetItem(level, current: level.floor == info.current_floor)));
        FloorContent.ScrollToStart();
    }

    void ShowDungeonPet(Pet? pet)
    {
        (activeDungeonMainPetInfo.Active, activeDungeonNoMainPet.Active) = (pet is not null, pet is null);
        // Set before the early return, so that without a main pet the field does not keep the pet
        // shown earlier.
        activeDungeonPet = SetPetPrefab(pet?.prefab ?? "", activeDungeonPetContainer);
        if (pet is null) return;

        (activeDungeonPetName.Text, activeDungeonPetLevel.Text) = (pet.name, $"Level: {pet.level}");
        activeDungeonPetPowers.Show(pet.atk, pet.def, pet.hp);
    }
}
