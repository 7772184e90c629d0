/*
 * Shows the dungeons that can be entered and sends the player's pet into one. A tap on a bar calls
 * startDungeonPopup, whose Enter button leads to startDungeon. That strips the button of its
 * action before it sends the request, and updateDungeonButton gives the action back when the
 * server says so.
 */
using Microsoft.Extensions.Logging;
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class PetsManager
{
    public void startDungeonPopup(DungeonListElem info)
    {
        toggleDungeonPopup(true);
        (dungeonPopupName.Text, dungeonPopupDescription.Text) = (info.name, info.description);
        dungeonPopupScene.Picture = DungeonPictures.Behind(info.pass_icon);
        dungeonPopupFloorNumber.Text = $"Number of floors: {info.floors_number}";
        dungeonPopupOpponentLevel.Text = $"Opponent levels: {info.monster_level_min}-{info.monster_level_max}";
        (dungeonPopupPassName.Text, dungeonPopupPassIcon.Picture) = (info.pass_name, GetSprite(info.pass_icon));

        // With no passes the count shows 0 in the bad colour, Enter is not offered and the note
        // appears.
        var hasPass = info.passes > 0;
        (dungeonPopupPassNumber.Text, dungeonPopupPassNumber.Color) = ($"{info.passes}", hasPass ? Palette.Good : Palette.Bad);
        dungeonPopupEnterButton.Offers(() => startDungeon(info.dungeon_id), when: hasPass);
        noPassNote.Active = !hasPass;
    }

    public void toggleDungeonPopup(bool status) => dungeonPopup.Active = status;

    public void updateDungeonButton(DungeonButton info)
    {
        Game.Log.LogInformation("{DungeonId}", info.dungeon_id);
        // The id comes from the answer, not from the item the popup was opened with.
        dungeonPopupEnterButton.Does(() => startDungeon(info.dungeon_id));
    }

    void ShowDungeonList(DungeonListElem[] dungeons)
    {
        ShowDungeonView(dungeonsMenuTab);
        // The bars are built anew for each answer, so they keep no state between two.
        dungeonsMenuTab.Show(dungeons.Select(dungeon => new DungeonBar().With(row => row.SetItem(dungeon))));
    }

    void startDungeon(string dungeonID)
    {
        // A second tap must not spend a second pass.
        dungeonPopupEnterButton.onClick.RemoveAllListeners();
        Requests.Send("start_dungeon", $$"""{"dungeon_id": "{{dungeonID}}"}""");
    }
}
