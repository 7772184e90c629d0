/*
 * Holds and arranges the pets screen: two page tabs, the panel with eggs, main pet and pet list,
 * and the inventory. BuildScreen puts these together and wires the tabs, while BuildPopups
 * supplies the popups as a separate, ordered list. The nodes are fields that other methods of the
 * manager fill and switch later. Both methods therefore arrange one set of nodes per manager,
 * rather than creating a fresh screen at each call.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    readonly TabStrip pageTabs = new(
        new Tab("Pets", Icons.Pets).Named("petsTab"),
        new Tab("Inventory", PetPictures.Bowl).Localized("INVENTORY").Named("petInventoryTab"));

    readonly Column petsPanel = Ui.Column();
    readonly InfiniteScrollPets petList = new();
    readonly Column noPets = Ui.EmptyNote(PetPictures.Egg, "You have no pets yet. Hatch an egg!");

    readonly Button mainPetButton = new Button().Styled(Surface.Bare).Hidden();
    readonly Node mainPetModel = new();
    readonly Node noMainPet = Ui.Plate(Ui.Centered("No main pet waits in the paddock")).Hidden();

    /// <summary>
    /// Shares the right edge of the paddock with mainBonusFrame. Both start hidden, and the Bonuses
    /// button and the back arrow switch between them through ChangePetInfoFrame.
    /// </summary>
    readonly Column mainInfoFrame = PaddockSign();
    readonly Label mainPetName = new("", TextStyles.Heading with { Rich = false });
    readonly PetPowers mainPetPowers = new(new Column { Gap = 4 });
    readonly GameButton showBonusesButton = Ui.Plain("Bonuses", Icons.Sparkles).Compact();

    readonly Column mainBonusFrame = PaddockSign();
    readonly Label mainBonusesTitle = Ui.Heading("Bonuses");
    readonly Label mainNoBonuses = Ui.Note("No bonuses yet. Evolve your pet to unlock them.");
    readonly Column mainBonusContainer = StatLines.List();
    readonly Button showInfoButton = Ui.IconButton(Marks.Back, size: 80);

    internal Node BuildScreen()
    {
        // The manager keeps pets in its fields, so ForgetPets is registered to run when the
        // session ends.
        Session.OnEnd(ForgetPets);
        // PetsPage and InventoryPage serve both as positions in the strip and as arguments of
        // ChangeTab, so they must follow the order in which pageTabs lists its tabs.
        pageTabs.Tabs[PetsPage].Does(() => ChangeTab(PetsPage));
        pageTabs.Tabs[InventoryPage].Does(() => ChangeTab(InventoryPage));
        return Ui.Screen(
            "Pets",
            pageTabs,
            petsPanel.Holding(BuildEggShelf(), BuildHatching(), BuildMainPet(), new Node(petList, noPets).Grow()).Grow(),
            BuildInventory().Grow())
            .WithActions(new Button(Ui.Icon(Icons.Dungeons, 72)).Sized(92).Styled(Surface.Plain).Opens("dungeons"));
    }

    /// <summary>From the lowest to the topmost.</summary>
    internal IEnumerable<Node> BuildPopups() =>
        [BuildEggPopup(), BuildPetPopup(), BuildRenamePopup(), BuildItemPopup(), BuildSellPopup(), BuildDonatePopup()];

    /// <summary>
    /// Static because field initialisers call it. Each call makes a new column, so the two signs
    /// can be sized, filled and hidden separately.
    /// </summary>
    static Column PaddockSign() => new()
    {
        Background = Skins.Shade, Padding = (Measures.WideGap, Measures.Gap), Gap = 8, Margin = Measures.Gap,
        Anchor = Anchor.RightEdge, Justify = Justify.Center, Active = false,
    };

    /// <summary>
    /// The model sits inside the button, so that a tap on the pet is a tap on the button. The signs
    /// keep to the right edge, clear of the pet on the left, and the note for a missing main pet
    /// goes in the centre.
    /// </summary>
    Node BuildMainPet() => Ui.Illustration(
        Banners.Paddock,
        mainPetButton.Holding(mainPetModel.Inset(new(10, 24, 10, 6))).Wide(460).At(Anchor.LeftEdge).Inset(Measures.Gap),
        mainInfoFrame.Wide(480).Holding(mainPetName, mainPetPowers, showBonusesButton.Does(() => ChangePetInfoFrame(BonusFrame))),
        mainBonusFrame.Wide(520).Holding(
            Ui.Row(showInfoButton.Does(() => ChangePetInfoFrame(InfoFrame)), mainBonusesTitle),
            new Node(new ScrollView(mainBonusContainer), mainNoBonuses).Grow()),
        noMainPet.At(Anchor.Center)).Tall(410);
}
