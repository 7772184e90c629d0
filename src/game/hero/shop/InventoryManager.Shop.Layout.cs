/*
 * Declares the shop's controls and builds its screen: category tabs, the shelves, and the hero's
 * own items below. Tapping a tab leads to ChangeShopTab, and UpdateShopItems later fills
 * shopContainer or shows soldOutNote. The sell confirmation is a separate popup that also displays
 * the item.
 */
namespace Quelt;

public sealed partial class InventoryManager
{
    /// <summary>
    /// The order must match ShopCategories: the tabs are paired with the categories by position,
    /// and ChangeShopTab selects by the same index.
    /// </summary>
    readonly TabStrip shopTabs = new(
        new Tab("Weapons", Icons.Attack).Named("shopWeaponsTab"),
        new Tab("Armor", Icons.Defence).Named("shopArmorsTab"),
        new Tab("Jewelry", ItemPictures.All["Ring_Emerald"]).Named("shopJewelryTab"));

    readonly Grid shopContainer = new(6) { Gap = 12 };
    readonly Column soldOutNote = Ui.EmptyNote(Icons.Shop, "The shelves are bare");
    readonly BagGrid inventoryShopContainer = new("shop_inventory");
    readonly ItemSlot sellConfirmItem = new();

    public readonly ConfirmPopup itemPopupSellConfirm = new(Ui.Danger("Sell", Icons.Gold), "Sell item");

    Label itemPopupSellConfirmTxt => itemPopupSellConfirm.Question;
    GameButton itemPopupSellConfirmBtn => itemPopupSellConfirm.Yes;

    internal Node BuildShop()
    {
        foreach (var (tab, category) in shopTabs.Tabs.Zip(ShopCategories)) tab.Does(() => ChangeShopTab(category));
        // Each call inserts another showpiece, so the shop is to be built once.
        itemPopupSellConfirm.Body.Insert(0, new Showpiece(sellConfirmItem));
        return Ui.Screen(
            Ui.Title("Shop").Localized("SHOP"),
            Ui.Illustration(Banners.Shop).Tall(240),
            shopTabs,
            new Node(new ScrollView(shopContainer), soldOutNote) { Background = Skins.Panel, Padding = 15 }.Grow(5.4f),
            BagHeading("Your items", "Tap one to sell it", inventoryShopContainer),
            inventoryShopContainer.Grow(4.6f));
    }
}
