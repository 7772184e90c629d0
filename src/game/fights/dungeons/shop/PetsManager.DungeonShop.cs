/*
 * Asks the server for the shop's stock and shows the answer. A plain visit and a confirmed refresh
 * send the same request, and getDungeonShopResponse opens the tab, closes the refresh popup and
 * rebuilds the grid with the shard offers first.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class PetsManager
{
    public void getDungeonShopResponse(GetDungeonShopResponse info)
    {
        ShowDungeonView(petShopTab);
        ToggleShopRefreshPopup(false);
        dungeonShopBalance.Text = $"{info.shard_balance}";

        // The stock lasts until 23:59:59.
        shopRefreshTime.ToggleCountdown(true, ServerDates.SecondsUntilMidnight() - 1);
        shopItemContainer.SetRows(Offers(info.items, InShards).Concat(Offers(info.items_gems, InGems)));
        // Counted after the rows are set, so it judges the new stock and not the old one.
        soldOutNote.Active = shopItemContainer.Children.Count == 0;
    }

    public void ToggleShopRefreshPopup(bool status) => refreshPopup.Active = status;

    public void buyItemResponse() => HideItemPopup(false);

    static void getDungeonShop() => Requests.Send("get_dungeon_shop");

    static void RefreshShop() => Requests.Send("get_dungeon_shop", $$"""{"refresh": "True"}""");

    static IEnumerable<Node> Offers(PetItem[] items, int type) =>
        items.Select(item => new ItemBar().With(offer => offer.SetItem(item, type)));
}
