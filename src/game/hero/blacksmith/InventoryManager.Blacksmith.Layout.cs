/*
 * Lays out the blacksmith's screen: three tabs, a showcase whose panels belong to them, and the
 * bag underneath. BuildBlacksmith ties each tab to ChangeBlacksmithTab and puts the panels into
 * the showcase with the help of BuildDisassembly and BuildMaterials. BuildReforgeInfo fills a
 * separate block with the hammers and their count. The panels and labels are fields, so they can
 * be switched and filled after the screen is built.
 */
namespace Quelt;

public sealed partial class InventoryManager
{
    static readonly Picture emptySprite = ItemPictures.EmptySlots["weapon"];
    /// <summary>
    /// Static, so that the initializers of the instance fields below can use it.
    /// </summary>
    static readonly Picture Hammer = ItemPictures.All["Reforge_Hammer"];

    /// <summary>
    /// The order matters: BuildBlacksmith pairs these tabs with BlacksmithCategories by position,
    /// so the two have to be reordered together.
    /// </summary>
    readonly TabStrip blacksmithTabs = new(
        new Tab("Equipped", Icons.Defence).Named("equippedTab"),
        new Tab("Disassemble", Icons.RedGem).Named("disassembleTab"),
        new Tab("Reforge", Hammer).Named("reforgeTab"));

    readonly Label blacksmithTopTitle = new("", TextStyles.Title with { Size = 48 });
    readonly Node blacksmithEqTab = new();
    readonly EquipmentGrid equippedBlacksmithContainer = new();
    readonly BagGrid inventoryBlacksmithContainer = new("blacksmith");

    /// <summary>
    /// Like the reforge panel, it starts inactive, which leaves the equipped items in view until a
    /// tab is tapped.
    /// </summary>
    readonly Column blacksmithDisTab = WorkBench();
    readonly ItemSlot disassebleItem = new ItemSlot().Sized(190);
    readonly Label disasseblePrice = Ui.Value(), disassebleRedGems = Ui.Value();
    readonly GameButton disassebleBtn = Ui.Danger("Disassemble", Icons.Blacksmith);
    readonly Label onAnvilNote = Ui.Note("On the anvil. Close this window to disassemble it.");

    readonly Column blacksmithReforgeTab = WorkBench();
    readonly Column reforgeItemsContent = new() { Gap = 10 };
    readonly Column noReforgeItems = Ui.EmptyNote(ItemPictures.All["Ore_Iron"], "No reforge materials").Padded(0);

    readonly Column itemReforgeInfo = new() { Gap = 8 };
    readonly Label itemPopupReforgeCount = Ui.Value();
    readonly Label notEpicNote = Ui.Note("The chosen material only suits items that may be epic");
    readonly Button ReforgeBtn = Ui.IconButton(Marks.Refresh);
    readonly GameButton itemPopupReforge = Ui.Primary("Reforge", Hammer);

    internal Node BuildBlacksmith()
    {
        // Zip stops at the shorter side, so a tab without a matching category would get no action.
        foreach (var (tab, category) in blacksmithTabs.Tabs.Zip(BlacksmithCategories))
            tab.Does(() => ChangeBlacksmithTab(category));
        // The fold button is given the same element that holds the showcase below, so the two have
        // to stay one object.
        var fold = new FoldButton("blacksmith", Menu.blacksmithLayoutElem);
        return Ui.Screen(
            Ui.Title("Blacksmith").Localized("BLACKSMITH"),
            blacksmithTabs,
            Menu.blacksmithLayoutElem.Holding(Showcase(
                Banners.Forge,
                Ui.Plate(blacksmithTopTitle).Wide(360).At(Anchor.TopLeft, 16, -14),
                Beside(blacksmithEqTab.Holding(equippedBlacksmithContainer)),
                Beside(BuildDisassembly()),
                Beside(BuildMaterials()))),
            BagHeading("Bag", "Tap an item to work on it", inventoryBlacksmithContainer, fold),
            inventoryBlacksmithContainer.Grow(4.38f));
    }

    /// <summary>
    /// A new column for each call, since every panel needs its own node to be shown and hidden
    /// separately.
    /// </summary>
    static Column WorkBench() => new() { Background = Skins.Panel, Padding = 18, Gap = 12, Active = false };

    /// <summary>
    /// Fills the column kept in blacksmithDisTab, so switching that field's Active shows or hides
    /// everything placed here.
    /// </summary>
    Column BuildDisassembly() => blacksmithDisTab.Holding(
        Ui.Note("Break an item from your bag down into Ethereal Gemstones"),
        new Node(disassebleItem).Grow(),
        Ui.Even(Figure("Price", Icons.Gold, disasseblePrice), Figure("You regain", Icons.RedGem, disassebleRedGems)),
        disassebleBtn);

    /// <summary>
    /// The label is the caller's own and is placed as it is, so a text set on the field later
    /// appears in the chip.
    /// </summary>
    static Column Figure(string caption, Picture currency, Label amount) =>
        new(Ui.Note(caption), Ui.Chip(currency, amount)) { Gap = 4 };

    /// <summary>
    /// The list and the note for having no materials share one node and so take up the same space.
    /// </summary>
    Column BuildMaterials() => blacksmithReforgeTab.Holding(
        Ui.Note("Add a material if you like, then tap a weapon or armor in your bag"),
        new Node(new ScrollView(reforgeItemsContent), noReforgeItems).Grow());

    /// <summary>
    /// Also fills a kept column, so the count, the button and the note about epic items can be
    /// reached through their fields after building.
    /// </summary>
    Column BuildReforgeInfo() => itemReforgeInfo.Holding(
        Ui.Row(Ui.Text("Reforging hammers").Grow(), Ui.Chip(Hammer, itemPopupReforgeCount), ReforgeBtn),
        notEpicNote);
}
