/*
 * Holds the nodes of the pet inventory and of the item popup, and puts them together.
 * BuildInventory and BuildItemPopup run while the screen and its popups are being built; they
 * arrange nodes that already exist as fields. Which buttons, cards and rows of the popup can be
 * seen is decided later, each time SetItemPopup opens it for an item.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    public readonly Popup itemPopup = new();

    readonly Node inventoryPanel = new() { Active = false };
    readonly PetItemGroup itemsGroup = new(PetPictures.Collar, "Items", ForMainPet);
    readonly PetItemGroup foodGroup = new(PetPictures.Bowl, "Food", ForMainPet);
    readonly PetItemGroup enchancersGroup = new(PetPictures.Essence, "Enhancers", ForMainPet);
    readonly PetItemGroup passesGroup = new(PetPictures.DungeonPass, "Passes", ForMainPet);
    readonly Column nothingFound =
        Ui.EmptyNote(PetPictures.Bowl, "Nothing found. The dungeon shop sells food and gear for pets.");

    readonly Node itemIcon = new();
    readonly Label itemDescription = new("", TextStyles.CenteredNote with { Italic = true });
    readonly Column itemStats = StatLines.List();
    readonly PetBar mainPetCard = new(), popupPetCard = new();
    readonly GameButton feedButton = Ui.Confirm("Feed", PetPictures.Bowl);
    readonly GameButton equipButton = Ui.Confirm("Equip", PetPictures.Collar);

    readonly Row amountRow = Ui.Row();
    readonly InputField amountInput = AmountField();
    readonly GameButton buyGemsButton = Ui.Gem("Buy for").Priced(Icons.Gem);
    readonly GameButton buyShardsButton = Ui.Primary("Buy for").Priced(PetPictures.BlueShard);

    /// <summary>
    /// Static because field initialisers call it, for the shop amount and for donations. Nine
    /// digits keep the largest entry, 999,999,999, below the int limit of 2,147,483,647.
    /// </summary>
    static InputField AmountField() => Ui.Field("Amount").With(field => (field.IntegerOnly, field.CharacterLimit) = (true, 9));

    Node BuildInventory() => inventoryPanel.Holding(
        new ScrollView(Ui.Column(itemsGroup, foodGroup, enchancersGroup, passesGroup)),
        nothingFound);

    Popup BuildItemPopup()
    {
        // Typing reprices the buy button. SetItemPopup resets the field without notifying, so
        // opening the popup does not run this.
        amountInput.onValueChanged.AddListener(_ => buyAmountChange());
        return itemPopup.Closable().Showing(
            new Showpiece(itemIcon),
            itemDescription,
            itemStats,
            mainPetCard,
            popupPetCard,
            amountRow.Holding(Ui.Text("Amount").Grow(), amountInput.Wide(320)),
            feedButton,
            equipButton,
            buyGemsButton,
            buyShardsButton);
    }
}
