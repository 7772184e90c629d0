/*
 * Declares and builds the list of dungeons and the popup that describes one of them. The controls
 * start blank; startDungeonPopup fills them each time a card is tapped. The pass row, the Enter
 * button and the note below it all depend on how many passes the player owns.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    public readonly Popup dungeonPopup = new();

    readonly PagedList dungeonsMenuTab = new(Icons.Dungeons, "All the gates are shut. Come back later!");

    readonly Image dungeonPopupScene = new() { Fit = ImageFit.Cover };
    readonly Label dungeonPopupDescription = Ui.Centered();
    readonly Label dungeonPopupFloorNumber = Ui.Value(), dungeonPopupOpponentLevel = Ui.Value();
    readonly Image dungeonPopupPassIcon = Ui.Icon(null, 110);
    readonly Label dungeonPopupPassName = Ui.Text("", TextStyles.RowTitle), dungeonPopupPassNumber = Ui.Title();
    readonly GameButton dungeonPopupEnterButton = Ui.Primary("Enter", Icons.Dungeons);
    readonly Label noPassNote = Ui.Note("You need a pass to enter. Look for one in the shop.");

    /// <summary>
    /// The name is the popup's own title, not a separate label in its content.
    /// </summary>
    Label dungeonPopupName => dungeonPopup.Title;

    Popup BuildDungeonPopup()
    {
        var purpose = Ui.Text("Opens this dungeon", TextStyles.Subtitle);
        var pass = new Column(dungeonPopupPassName, purpose) { Justify = Justify.Center };
        // Closing goes through the same method by which GetDungeonsMenu shuts the popup when a new
        // answer comes.
        return dungeonPopup.Closable(() => toggleDungeonPopup(false)).Showing(
            Ui.Illustration(dungeonPopupScene).Tall(340),
            Ui.Scroll(dungeonPopupDescription),
            Ui.Well(Ui.Amount(Icons.Dungeons, dungeonPopupFloorNumber), Ui.Amount(Icons.Skull, dungeonPopupOpponentLevel)),
            Ui.Well(Ui.Row(dungeonPopupPassIcon, pass.Grow(), dungeonPopupPassNumber)),
            dungeonPopupEnterButton,
            noPassNote);
    }
}
