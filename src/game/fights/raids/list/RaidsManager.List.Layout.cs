/*
 * Builds the raid list with the player's keys above it, and the view of a raid before its start.
 * The controls are made once and kept as fields; getRaids, updateKeys and showRaidInfo later put
 * the server's data into them. Where a container can be empty, a note shares its node.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    /// <summary>
    /// Both the side of a key's tile and the height of the strip that holds the tiles.
    /// </summary>
    const float KeySize = 130;

    readonly Column raidsContent = Ui.Column();
    readonly Node noRaidsInfo = Ui.EmptyNote(Icons.Raids, "No raid is open right now");
    readonly Row keysContainer = Ui.Row();
    /// <summary>
    /// Hidden at first, so that the player is not told he has no keys before updateKeys has run.
    /// </summary>
    readonly Label noKeysInfo = Ui.Note("You have no keys").Hidden();

    readonly Image raidIcon = new() { Fit = ImageFit.Cover };
    readonly Image raidKeyIcon = Ui.Icon(null, 64);
    readonly Label raidDescription = Ui.Text("", TextStyles.Centered with
    {
        Family = FontFamily.Serif, Size = 44, LineHeight = 1.3f, Color = Palette.Script,
    });
    readonly Label raidReqLevel = Ui.Value(), raidReqKeys = Ui.Value();
    /// <summary>
    /// Lies on the level icon and repeats the required level, which raidReqLevel spells out in
    /// colour beside it.
    /// </summary>
    readonly Label raidLevelBadge = Ui.Text("", TextStyles.Small).At(Anchor.Middle);
    readonly Grid raidLootInfoContainer = Ui.Grid(6);
    readonly GameButton startRaidButton = Ui.Primary("Start raid", Icons.Fight);

    internal Node BuildRaidList() => Ui.Screen(
        "Raids",
        Ui.Panel(Ui.Row(
            Ui.Heading("Your keys"),
            new Node(new ScrollView(keysContainer) { Horizontal = true }, noKeysInfo).Grow().Tall(KeySize).Inset((16, 0)))),
        new Node(Ui.Scroll(raidsContent), noRaidsInfo).Grow());

    /// <summary>
    /// The start button stands outside the scroll, so it stays in view however long the description
    /// and the loot are.
    /// </summary>
    Node BuildInfoView() => raidInfoContent.Holding(
        Ui.Scroll(Ui.Column(
            Ui.Illustration(raidIcon, OwnLook.Figure().Sized(290, 340).At(Anchor.Bottom, -230, 14)).Tall(400),
            new Node(raidDescription) { Background = Skins.Paper, Padding = (56, Measures.WideGap), MinHeight = 160 }.Grow(),
            Ui.Section(
                Icons.Scroll,
                Ui.Heading("Requirements"),
                Ui.Even(
                    Ui.Row(Ui.Icon(Icons.Level, 64).Holding(raidLevelBadge), raidReqLevel.Grow()),
                    Ui.Row(raidKeyIcon, raidReqKeys.Grow()))),
            Ui.Section(Icons.Chests, Ui.Heading("Possible loot"), raidLootInfoContainer))),
        startRaidButton);
}
