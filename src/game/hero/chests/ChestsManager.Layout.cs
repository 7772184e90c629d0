/*
 * Holds the nodes of the chest list and its popups, and arranges them in the screen.
 * BuildChestsScreen makes the page and BuildPopups what opens above it. The builders fill nodes
 * that are kept in fields, so the other methods of the class can later change texts and visibility
 * without searching for them.
 */
namespace Quelt;

public sealed partial class ChestsManager
{
    readonly Grid chestContainer = Ui.Grid(3);
    readonly Column chestPopupEmpty = Ui.EmptyNote(Icons.Chests, "You have no chests yet");

    readonly Popup chestPopup = new();
    readonly Image chestPopupOpenedImage = new();
    readonly Label chestPopupDescription = Ui.Text("", TextStyles.Note with { Color = Palette.Text, MaxLines = 6 });
    /// <summary>
    /// Only its timeText is placed in the layout, inside chestTime; hiding that row also hides the
    /// countdown.
    /// </summary>
    readonly ChestTime expirationChestTime = new(Ui.Text("", TextStyles.Value with { Size = 32, Color = Palette.Gold }));
    readonly Row chestTime = Ui.CenteredRow(Ui.Icon(Marks.Clock, 48));
    /// <summary>
    /// One row for each class, in rising order: SetChestPopup pairs them with the chances by
    /// position, so the order must stay that of Chest.Chances.
    /// </summary>
    readonly StatRow[] rarityRows = [.. Rarities.Classes.Select(Rarities.ChanceRow)];
    readonly Button chanceInfoBtn = Ui.IconButton(Marks.Info, Surface.Round);
    readonly Grid chestDropContainer = new(6) { Gap = 10 };
    /// <summary>
    /// The caption is empty until ShowQuantity writes it.
    /// </summary>
    readonly GameButton chestPopupOpen = Ui.Primary("", ItemPictures.All["Key_Gold"]);
    /// <summary>
    /// Takes the place of the open button when the quantity is zero; ShowQuantity switches the two.
    /// </summary>
    readonly Label noneHeldNote = Ui.Note("You have none of these chests").Localized("DONT_HAVE_ENOUGH_CHESTS");

    readonly Popup chanceInfoPopup = new("Chances");

    readonly Popup chestItemPopup = new();
    readonly Node chestItemContainerPopup = new();
    readonly Column itemStatsObj = StatLines.List();

    /// <summary>
    /// The last resort of GetSprite, for a name that is in none of its picture sets.
    /// </summary>
    static Picture undefinedItem => Marks.Unknown;

    Label chestPopupName => chestPopup.Title;
    Label chestPopupOpenQuantity => chestPopupOpen.Caption;
    Label chestPopupItemName => chestItemPopup.Title;

    /// <summary>
    /// The list and the empty note share one node; ParseChests shows the note when there are no
    /// chests.
    /// </summary>
    internal Node BuildChestsScreen() => Ui.Screen(
        Ui.Title().Localized("CHESTS"),
        Ui.Illustration(ChestPictures.Treasury).Tall(340),
        new Node(new ScrollView(chestContainer), chestPopupEmpty).Grow(),
        WayToLottery());

    internal IEnumerable<Node> BuildPopups() =>
        [BuildChestPopup(), BuildChanceInfo(), BuildDrawFrame(), BuildContentPopup(), BuildJoinPopup()];

    Popup BuildChestPopup() => chestPopup.Closable(() => ToggleChestPopup(false)).Showing(
        Ui.Row(
            new Node(Motion.Sunburst(Palette.Gold.WithAlpha(0.45f), 400), chestPopupOpenedImage).Sized(280),
            chestPopupDescription.Inset((Measures.Gap, 0)).Grow()),
        chestTime.Holding(expirationChestTime.timeText),
        Ui.Row(Ui.Heading("Chances").Grow(), chanceInfoBtn.Does(() => ToggleChanceInfo(true))),
        new Grid(2, rarityRows) { Gap = 8 },
        Ui.Heading("What may be inside"),
        Ui.Scroll(chestDropContainer),
        chestPopupOpen,
        noneHeldNote);

    Popup BuildChanceInfo() => chanceInfoPopup.Closable(() => ToggleChanceInfo(false)).Showing(
        Ui.Icon(Icons.Dice, 180),
        Ui.Centered("A chest holds one reward. Its rarity is drawn first, by these chances, then a reward of that rarity."),
        Ui.Note("The frame of a reward has the colour of its rarity. Tap a reward to see what it is."));

    /// <summary>
    /// SetItemChestPopup looks upwards from chestItemContainerPopup for this Showpiece to colour
    /// its light, so the container has to stay inside it.
    /// </summary>
    Popup BuildContentPopup() => chestItemPopup.Closable(() => ToggleItemChestPopup(false))
        .Showing(new Showpiece(chestItemContainerPopup), Ui.Scroll(itemStatsObj));
}
