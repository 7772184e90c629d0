/*
 * Sells pet items for blue shards or gems from a stock kept on the hero. Visit and Buy both begin
 * with TodaysStock, which replaces a stock of another game day, and a refresh draws a new one
 * through Restock. Buy checks the wanted item against the shelf of the chosen currency, then has
 * the shop sent again.
 */
namespace Quelt.Server;

/// <summary>The merchant in the dungeons, who sells pet items from a stock that changes every day.</summary>
public sealed class DungeonShopFeature(Realm realm) : Feature(realm)
{
    const int InShards = 1, InGems = 2;
    const int ShardOffers = 4, GemOffers = 3, RefreshesPerDay = 3, MostAtOnce = 999;

    // Whatever the day brings, a pet can be fed and sent into the first dungeon.
    static readonly string[] Staples = [Goods.DungeonPasses, Goods.PetFood];

    public override void Register(Routes routes)
    {
        routes.On("get_dungeon_shop", Visit);
        routes.On("buy_dungeon_item", Buy);
    }

    void Visit(Request request)
    {
        var stock = TodaysStock();
        if (request.CapitalizedFlag("refresh", false))
        {
            Require(stock.Refreshes < RefreshesPerDay, "The merchant has nothing else to show you today.", LimitReached);
            // The count is carried on through the new stock, since Restock replaces the whole
            // record; only a new day sets it back to 0.
            stock = Restock(stock.Refreshes + 1);
        }

        Send("get_dungeon_shop_response", new
        {
            updated = stock.Refreshes,
            items = Offers(stock.ForShards),
            items_gems = Offers(stock.ForGems),
            shard_balance = Wallet.Count(Goods.BlueShards),
        });
    }

    /// <summary>
    /// Ids that PetGood no longer knows are dropped from the list.
    /// </summary>
    static IEnumerable<object> Offers(string[] ids) =>
        ids.Select(PetGood.Find).OfType<PetGood>().Select(good => good.ToPayload(1));

    DungeonStock TodaysStock() => Hero.DungeonStock is { } stock && stock.Day == Now.GameDay() ? stock : Restock(refreshes: 0);

    DungeonStock Restock(int refreshes)
    {
        var others = PetGood.All.Select(good => good.Id).Except(Staples).ToArray();
        Random.Shuffle(others);
        // The shard shelf takes the two staples and the first four shuffled goods, the gem shelf
        // the last three. There must be at least seven goods besides the staples, or the shelves
        // would share some.
        return Hero.DungeonStock = new(Now.GameDay(), refreshes, [.. Staples, .. others[..ShardOffers]], others[^GemOffers..]);
    }

    void Buy(Request request)
    {
        var (stock, type, amount) = (TodaysStock(), request.QuotedInt("type"), request.TypedInt("amount") ?? 0);
        // An unknown type gets an empty shelf, so the check below refuses it, and an item offered
        // for gems cannot be bought for shards unless it is on that shelf too.
        var shelf = type switch { InShards => stock.ForShards, InGems => stock.ForGems, _ => [] };
        var good = PetGood.Find(request.Text("item_id"));
        Require(good is not null && shelf.Contains(good.Id), "This is no longer on offer.", NotFound);
        Require(amount is > 0 and <= MostAtOnce, $"Enter an amount from 1 to {MostAtOnce}.", InvalidAmount);

        var (currency, price) = type == InGems ? (Goods.Gems, good.GemPrice) : (Goods.BlueShards, good.Price);
        Wallet.Pay(currency, price * amount);
        Wallet.Give(good.Id, amount);
        Send("buy_dungeon_item_response", new { success = true });
        Popup("Dungeon shop", $"You bought {Wording.Precious($"{good.Name} x{amount}")}.");
        Forward("get_dungeon_shop");
    }
}
