/*
 * Switches the shop's categories, fills its shelves and asks before an item is sold. ChangeShopTab
 * requests a category, and UpdateShopItems records it in lastShopTab once its wares arrive.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class InventoryManager
{
    static readonly string[] ShopCategories = ["weapons", "armor", "jewelry"];

    /// <summary>The category whose wares are on the shelves.</summary>
    string? lastShopTab;

    public static void SellItem(string id) => AskAbout("sell_item", id);

    public void ChangeShopTab(string category)
    {
        shopTabs.Select(Array.IndexOf(ShopCategories, category));
        // Tapping the category already on the shelves marks its tab but sends no request.
        if (category != lastShopTab) Requests.Ask("get_shop_items", $$"""{"category": "{{category}}"}""");
    }

    public void UpdateShopItems(GetShopItems items)
    {
        // A repeated answer for the shown category is dropped, which keeps its cards and scroll
        // position.
        if (items.category == lastShopTab) return;
        lastShopTab = items.category;
        shopContainer.SetRows(items.list.Select(item => new ShopCard(item)));
        shopContainer.Closest<ScrollView>()?.ScrollToStart();
        soldOutNote.Active = items.list.Length == 0;
    }

    public void ToggleSellConfirm(bool status) => itemPopupSellConfirm.Active = status;

    public void ToggleSellConfirm(bool status, string name, string id)
    {
        ToggleSellConfirm(status);
        if (status) itemPopupSellConfirmTxt.Text = $"Are you sure you want to sell\n<b>{name}</b>?";
        // The handler captures this call's id, so the sale concerns the item named in the
        // question.
        itemPopupSellConfirmBtn.Does(() =>
        {
            SellItem(id);
            ToggleSellConfirm(false);
        });
    }
}
