/*
 * Draws one dungeon of the list as a card with its name, number of floors and range of opponent
 * levels over a picture. ShowDungeonList makes a bar for each dungeon and calls SetItem, which
 * also binds the button to that dungeon.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>A dungeon in the list: a card with its gate, which opens the dungeon's popup.</summary>
public sealed class DungeonBar : Node
{
    readonly Image scene = new() { Fit = ImageFit.Cover };
    readonly Label dungeonName = Ui.Text("", TextStyles.Title with { Size = 56, Align = TextAlign.Left });
    readonly Label floor = Fact(), opponents = Fact();
    readonly Button dungeonInfoButton = new Button().Styled(Surface.Card);

    public DungeonBar()
    {
        Height = 274;
        var facts = new Column(Ui.Amount(Icons.Dungeons, floor), Ui.Amount(Icons.Skull, opponents)) { Gap = 4 };
        var captions = new Column(dungeonName, Ui.Row(Ui.Plate(facts)))
        {
            // The 320 on the right keeps the captions off that part of the scene.
            Gap = 8, Justify = Justify.Center, Padding = new(30, 0, 320, 0),
        };
        Add(new Node(Ui.Illustration(scene, Scrim.Build(), captions), dungeonInfoButton));
    }

    public void SetItem(DungeonListElem item)
    {
        (dungeonName.Text, scene.Picture) = (item.name, DungeonPictures.Behind(item.pass_icon));
        floor.Text = $"{item.floors_number} floors";
        opponents.Text = $"Opponents level {item.monster_level_min}-{item.monster_level_max}";
        // The whole item is captured, so the popup is filled without another request.
        dungeonInfoButton.Does(() => PetsManager.Instance.startDungeonPopup(item));
    }

    /// <summary>
    /// Static because the field initializers call it.
    /// </summary>
    static Label Fact() => Ui.Text("", TextStyles.Outlined with { Size = 34, Align = TextAlign.Left });
}
