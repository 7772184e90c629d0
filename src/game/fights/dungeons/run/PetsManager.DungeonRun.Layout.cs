/*
 * Declares and builds the view of the dungeon that the main pet is in, and the popup that confirms
 * leaving it. The view has a scene with the pet and its powers on top, then the list of floors,
 * the verdict and log of a fight, and a row of buttons. Return and Try again both only ask for the
 * dungeons again; GetDungeonsMenu then chooses the view from the answer. Leaving goes through
 * LeaveDungeon, first from the button and then from the popup.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    public readonly ConfirmPopup leaveDungeonPopup = new(
        Ui.Danger("Leave", Icons.Exit).Named("confirmLeaveButton"), "Leave the dungeon", Ui.Icon(Icons.Dungeons, 200));

    readonly Column activeDungeonTab = Ui.Column();
    readonly Image activeDungeonScene = new() { Fit = ImageFit.Cover };
    readonly Label activeDungeonName = Ui.Text("", TextStyles.Title with { Size = 50, Align = TextAlign.Left });

    readonly Node activeDungeonPetContainer = new();
    readonly Column activeDungeonMainPetInfo = new() { Background = Skins.Shade, Padding = (20, 10), Justify = Justify.Center };
    readonly Node activeDungeonNoMainPet = Ui.Plate(Ui.Centered("You have no main pet. Choose one among your pets."));
    /// <summary>
    /// Rich text is off, so tags in a pet's name are shown as plain characters.
    /// </summary>
    readonly Label activeDungeonPetName = new("", TextStyles.Heading with { Size = 40, Rich = false });
    readonly Label activeDungeonPetLevel = Ui.Text("", TextStyles.Subtitle);
    readonly PetPowers activeDungeonPetPowers = new(new Column { Gap = 2 }, 32);

    readonly PagedList FloorContent = new(Icons.Trophy, "Dungeon cleared! No floor is left to fight for.");

    readonly Column FightLogsContent = Ui.Column();
    /// <summary>
    /// Both verdicts are built once with fixed text and stand above the log in the same column, so
    /// only the one that fits the fight should be active.
    /// </summary>
    readonly Row floorWon = Verdict(Icons.Trophy, "Victory!", Palette.Good);
    readonly Row floorLost = Verdict(Icons.Skull, "Defeat", Palette.Bad);
    readonly ScrollView fightLogsScroll = Ui.Scroll(Ui.Text("", TextStyles.Prose with { Size = 32 }).Named(nameof(FightLogs)));

    readonly GameButton leaveDungeonButton = Ui.Plain("Leave", Icons.Exit);
    readonly GameButton returnDungeonButton = Ui.Primary("Return", Icons.Dungeons);
    readonly GameButton retryFloorButton = Ui.Primary("Try again", Marks.Refresh);

    /// <summary>
    /// The log label exists only as the content of its scroll view; the cast fails if that content
    /// is replaced by another kind of node.
    /// </summary>
    Label FightLogs => (Label)fightLogsScroll.Content;

    /// <summary>
    /// Static because the initializers of floorWon and floorLost call it.
    /// </summary>
    static Row Verdict(Picture icon, string text, Color color) =>
        Ui.CenteredRow(Ui.Icon(icon, 120), Ui.Text(text, TextStyles.Title with { Color = color }))
            .With(banner => (banner.Background, banner.Padding) = (Skins.Slot(color), 20));

    Column BuildActiveDungeon()
    {
        FloorContent.EmptyNote.Named("dungeonCleared");
        return activeDungeonTab.Holding(
            BuildDungeonScene().Tall(410),
            FloorContent,
            FightLogsContent.Holding(floorWon, floorLost, FightLog.Around(fightLogsScroll)).Grow(),
            Ui.Even(
                leaveDungeonButton.Does(() => LeaveDungeon(confirmation: false)),
                retryFloorButton.Does(refreshDungeonInfo),
                returnDungeonButton.Does(refreshDungeonInfo)));
    }

    /// <summary>
    /// The scene and the scrim come first so that the pet and the texts lie over them. The pet
    /// starts at 340 from the left, which clears the 310 wide info panel as long as Measures.Gap is
    /// at most 30.
    /// </summary>
    Node BuildDungeonScene() => Ui.Illustration(
        activeDungeonScene,
        Scrim.Build(),
        activeDungeonPetContainer.Sized(370, 300).At(Anchor.BottomLeft, 340, 16),
        activeDungeonMainPetInfo.Holding(activeDungeonPetName, activeDungeonPetLevel, activeDungeonPetPowers)
            .Sized(310, 280).At(Anchor.BottomLeft, Measures.Gap, Measures.Gap),
        activeDungeonNoMainPet.Wide(560).At(Anchor.Left, 40),
        activeDungeonName.Sized(660, 80).At(Anchor.TopLeft, 30, -14));

    Popup BuildLeavePopup()
    {
        leaveDungeonPopup.Question.Text = "Do you want to leave? You will need another pass to come back.";
        // Only this call confirms, so the warning about the pass is read before the pet leaves.
        leaveDungeonPopup.Yes.Does(() => LeaveDungeon(confirmation: true));
        return leaveDungeonPopup;
    }
}
