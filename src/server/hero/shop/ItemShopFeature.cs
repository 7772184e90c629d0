/*
 * Serves the merchant's shelf, purchases and sales. A ware is known by its kind's sprite: Ware
 * puts it on the shown item as its id, and Buy looks the same id up in Stock, so a kind above the
 * finest grade can be neither seen nor bought. Purchases and sales both move goods through Wallet
 * and ItemsFeature, then send the inventory anew.
 */
namespace Quelt.Server;

/// <summary>The merchant, who sells the commoner gear for gold and buys any.</summary>
public sealed class ItemShopFeature(Realm realm) : Feature(realm)
{
    const int FinestGradeOnSale = 4;

    static IEnumerable<ItemKind> Stock =>
        Armoury.Kinds.Where(kind => kind.Grade <= FinestGradeOnSale).OrderBy(kind => kind.Level);

    ItemsFeature Items => Get<ItemsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("get_shop_items", request => SendWares(request.Text("category")));
        routes.On("buy_item", request => Buy(request.Text("item_id")));
        routes.On("sell_item", Sell);
    }

    static Item Ware(ItemKind kind)
    {
        var item = kind.MakeAsShown();
        item.Id = kind.Sprite;
        return item;
    }

    void SendWares(string category) => Send("get_shop_items", new
    {
        list = Stock.Where(kind => kind.Category == category).Select(Ware).Select(item => item.ToPayload(item.BuyPrice)),
        category,
    });

    void Buy(string id)
    {
        var ware = Stock.FirstOrDefault(kind => kind.Sprite == id) ?? throw new Refusal("This item is not for sale.", NotFound);
        var item = Ware(ware);
        // Comes before the payment, so that a full bag costs no gold.
        Require(Hero.HasRoomForItem, "Your bag is full. Sell or disassemble something first.", BagFull);
        Wallet.Pay(Goods.Gold, item.BuyPrice);
        Items.Receive(item);
        Report(DeedKind.ItemBought);
        Items.SendInventory();
    }

    void Sell(Request request)
    {
        // The item is surrendered before the gold is given, since its own sell price is the
        // argument.
        Wallet.Give(Goods.Gold, Items.Surrender(request).SellPrice);
        Items.SendInventory();
    }
}
