/*
 * Lays out the inventory screen from the containers that the rest of the class fills, so a new
 * inventory changes their content and not this tree.
 */
namespace Quelt;

public sealed partial class InventoryManager
{
    const float ShowcaseHeight = 640, ShowcaseSide = 608;

    readonly EquipmentGrid equippedContainer = new();
    readonly BagGrid inventoryContainer = new("inventory");
    readonly HeroFigure wearer = OwnLook.Figure();

    /// <summary>
    /// The showcase and the fold button are given the same Menu element, which is how the button
    /// finds the panel that it folds.
    /// </summary>
    internal Node BuildInventory() => Ui.Screen(
        Ui.Title("Inventory").Localized("INVENTORY"),
        Menu.inventoryLayoutElem.Holding(Showcase(
            Banners.Armoury,
            wearer.Sized(380, 470).At(Anchor.BottomLeft, 6, 44),
            Beside(equippedContainer))),
        BagHeading("Bag", "Hold an item to move it", inventoryContainer, new FoldButton("inventory", Menu.inventoryLayoutElem)),
        inventoryContainer.Grow(4.56f));

    // It keeps its height while its panel folds, so that it is covered up rather than squeezed.
    static Node Showcase(Picture scene, params IEnumerable<Node> over) =>
        Ui.Illustration(scene, over).Tall(ShowcaseHeight).At(Anchor.TopEdge);

    static T Beside<T>(T content) where T : Node => content.Sized(ShowcaseSide).At(Anchor.Right, -14);

    /// <summary>
    /// Places the bag's own Fullness label, so the count in the heading changes whenever that bag
    /// is shown anew.
    /// </summary>
    static Row BagHeading(string title, string hint, BagGrid bag, params IEnumerable<Node> buttons) => Ui.Row(
        [Ui.Heading(title), Ui.Text(hint, TextStyles.Subtitle).Grow(), Ui.Chip(Icons.Inventory, bag.Fullness), .. buttons]);
}
