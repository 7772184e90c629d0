/*
 * Holds and arranges the nodes of the pet popup with its four tabs, and of the popups for selling
 * and renaming a pet. The constructor creates the countdowns, and the Build methods then wire the
 * buttons once. Most handlers look up activePet when tapped, so the same nodes serve one pet after
 * another. The confirm buttons of the sale and of the renaming get their actions later, when the
 * pet concerned is known.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    public readonly Popup petPopup = new();
    public readonly Popup sellPetPopup = new("Sell pet");

    readonly PetShowcase popupShowcase = new();
    readonly Bar popupExpBar = new(Skins.ExperienceFill);
    readonly Image growthMarker = Ui.Icon(Marks.ArrowUp, 40).FloatAt(Anchor.TopRight, -4, -4);
    readonly Node popupPages = new();

    /// <summary>
    /// The order matters: a tab's number is its position here plus one, and BuildPetPopup adds the
    /// pages in the same order.
    /// </summary>
    readonly TabStrip popupTabs = new(
        new Tab("Bonuses").Named("petBonusesTab"),
        new Tab("Items").Named("petItemsTab"),
        new Tab("Stages").Named("petStagesTab"),
        new Tab("Manage").Named("petManageTab"));

    readonly Column popupBonusList = Ui.Column();
    readonly Grid popupBonusContainer = Ui.Grid(3).With(grid => grid.Justify = Justify.Center);
    readonly Column popupNoBonuses = Ui.EmptyNote(Icons.Sparkles, "No bonuses yet. Evolve your pet to unlock them.");
    readonly Label bonusStatus = Ui.Value();
    readonly PetBonusTime bonusTime;

    /// <summary>
    /// ForPopupPet makes a tap offer the item to activePet, while the inventory's groups offer
    /// theirs to the main pet.
    /// </summary>
    readonly PetItemGroup popupFoodGroup = new(PetPictures.Bowl, "Food", ForPopupPet);
    readonly PetItemGroup popupItemsGroup = new(PetPictures.Collar, "Items", ForPopupPet);
    readonly Column popupNoItems = Ui.EmptyNote(PetPictures.Bowl, "You have no food or gear for your pet");

    readonly GameButton setMainButton = Ui.Primary("Set as main pet", Marks.Star);
    readonly Row isMainNote = Ui.Chip(Marks.Star, Ui.Value("This is your main pet")).Tall(Measures.ButtonHeight);
    readonly GameButton renameButton = Ui.Plain("Rename", Marks.Edit);
    readonly GameButton sellPetButton = Ui.Danger("Sell", Icons.Gold);

    readonly PetBar soldPetCard = new();
    readonly Label sellAmount = new("", TextStyles.RowTitle);
    readonly GameButton confirmSaleButton = Ui.Danger("Sell"), keepPetButton = Ui.Plain("Keep");

    readonly Popup renamePopup = new("Rename pet");
    readonly PetPortrait renamedPortrait = new PetPortrait().Sized(200);
    readonly Label oldPetName = new("", TextStyles.CenteredNote with { Rich = false });
    readonly InputField petNameInput = Ui.Field("New name");
    readonly GameButton confirmNameButton = Ui.Confirm("Rename", Marks.Edit);

    // The countdowns work on nodes that are fields themselves, which a field's initialiser cannot reach.
    public PetsManager()
    {
        // Field initialisers have all run before this body starts, so the labels and buttons
        // handed over here exist. Each countdown keeps to nodes that the layout places elsewhere,
        // so both must use the same fields.
        bonusTime = new(Ui.Centered(), bonusStatus);
        evolutionTime = new(Ui.Title(), skipEvolutionButton.Caption, finishEvolutionButton, skipEvolutionButton);
        hatchingTime = new(Ui.Text("", TextStyles.RowTitle), skipHatchingButton.Caption, openEggButton, skipHatchingButton);
    }

    Popup BuildPetPopup()
    {
        // Tab numbers start at one: index 0 opens tab 1, the bonuses. Each pass of the loop has an
        // index of its own, so the handlers do not all end up with the last one.
        foreach (var (index, tab) in popupTabs.Tabs.Index()) tab.Does(() => ChangePetPopupTab(index + 1));
        popupTabs.Tabs[ItemsTab - 1].Add(growthMarker);
        popupPages.AddRange([BuildBonusesPage(), BuildItemsPage(), BuildStagesPage(), BuildManagePage()]);
        var sheet = Ui.Column(popupShowcase, popupExpBar, popupTabs, popupPages.Grow());
        // Closing goes through TogglePetPopup, so that a rename popup still open is closed along
        // with it.
        return petPopup.Closable(() => TogglePetPopup(false)).Showing(sheet.Tall(1490));
    }

    Node BuildBonusesPage() => new(
        popupBonusList.Holding(
            Ui.Well(Ui.CenteredRow(Ui.Icon(Icons.Hourglass, 56), Ui.Text("Bonuses:"), bonusStatus), bonusTime.timeText),
            Ui.Scroll(popupBonusContainer)),
        popupNoBonuses);

    Node BuildItemsPage() =>
        new(new ScrollView(Ui.Column(popupFoodGroup, popupItemsGroup)), popupNoItems);

    /// <summary>
    /// The pet is read from activePet at the tap, not while building. Selling only asks for the
    /// price here; the answer opens the popup in which the sale is confirmed.
    /// </summary>
    Column BuildManagePage() => Ui.Column(
        Choice("Your main pet lends you its bonuses and explores the dungeons.")
            .Holding(setMainButton.Does(() => SetMainPetWeb(activePet.id)), isMainNote),
        Choice("Give it a name of your own.")
            .Holding(renameButton.Does(() => openPetChangeNamePopup(activePet.id, activePet.name))),
        Choice("Part with it. You will see the price first.")
            .Holding(sellPetButton.Does(() => SellPet(activePet.id, AskPrice))));

    static Column Choice(string explanation) => Ui.Well(Ui.Note(explanation)).With(well => well.Justify = Justify.Center).Grow();

    /// <summary>
    /// The confirm button gets no action here, because SellPetResponse attaches it together with
    /// the ID of the pet that was priced.
    /// </summary>
    Popup BuildSellPopup() => sellPetPopup.Closable().Showing(
        soldPetCard,
        Ui.Centered("Do you want to sell this pet? It will be gone for good."),
        Ui.CenteredRow(Ui.Chip(Icons.Gold, sellAmount)),
        Ui.Even(keepPetButton.Does(() => toggleSellPetPopup(false)), confirmSaleButton));

    Popup BuildRenamePopup()
    {
        // Submitting the field runs whatever the button does, so openPetChangeNamePopup has to set
        // the action in one place only.
        petNameInput.onSubmit.AddListener(_ => confirmNameButton.onClick.Invoke());
        return renamePopup.Closable().Showing(renamedPortrait, oldPetName, petNameInput, confirmNameButton);
    }
}
