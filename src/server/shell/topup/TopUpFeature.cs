/*
 * Sells energy and gold for gems and tells the client about the king status. FillUp serves both
 * energy routes, and only its king's variant also heals. SendGoldOffers and BuyGold both take
 * amounts from GoldOf, so what is shown is what is paid out, as long as the level stays the same.
 */
namespace Quelt.Server;

/// <summary>Energy and gold for gems, and the king status.</summary>
public sealed class TopUpFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// Prices in gems, from small to large. The position counts in GoldOf: at level 1 the first
    /// gives 10 * 5 * 10 = 500 gold, or 50 a gem, and the last 1000 * 5 * 15 = 75,000, or 75 a gem.
    /// </summary>
    static readonly int[] GoldPrices = [10, 25, 60, 150, 400, 1000];

    public override void Register(Routes routes)
    {
        routes.On("top_up_energy", () => FillUp(alsoHealth: false));
        routes.On("top_up_energy_fast", () => FillUp(alsoHealth: true));
        routes.On("get_top_up_gold", SendGoldOffers);
        // The client counts variants from 1, like the keys base1 and cost1, and the array from 0.
        routes.On("purchase_gold", request => BuyGold(request.Int("variant") - 1));
        routes.On("get_king_info", () =>
            Send("get_king_info", new { king = Hero.IsKing(Now), king_forever = Hero.KingUntil == DateTimeOffset.MaxValue }));
    }

    void FillUp(bool alsoHealth)
    {
        Require(!alsoHealth || Hero.IsKing(Now), "Only a king can do this.", KingsOnly);
        var heals = alsoHealth && Vitals.Health < Vitals.MaxHealth;
        // A wounded king may go on with full energy, since there is still something to heal.
        Require(heals || Vitals.EnergyPrice > 0, "Your energy is full.", AlreadyFull);
        // Only a healing king gets here with a price of 0, and he pays one gem for the healing
        // alone.
        if (Vitals.EnergyPrice == 0)
            Wallet.Pay(Goods.Gems, 1);
        Vitals.BuyEnergy();
        if (heals)
            Vitals.Health = Vitals.MaxHealth;
        Send("top_up_energy", new { success = true });
    }

    // A larger heap gives more for each gem.
    int GoldOf(int offer) => GoldPrices[offer] * (4 + Hero.Level) * (10 + offer);

    void SendGoldOffers()
    {
        var offers = new Dictionary<string, int>();
        foreach (var (offer, price) in GoldPrices.Index())
            (offers[$"base{offer + 1}"], offers[$"cost{offer + 1}"]) = (GoldOf(offer), price);
        Send("get_top_up_gold", offers);
    }

    void BuyGold(int offer)
    {
        // Checked before the array is read: variant 0 arrives as -1 and is refused.
        Require(offer >= 0 && offer < GoldPrices.Length, "There is no such offer.", NotFound);
        Wallet.Pay(Goods.Gems, GoldPrices[offer]);
        Popup("Purchase complete", $"You receive {Wording.Precious(Wallet.Give(Goods.Gold, GoldOf(offer)))}.");
    }
}
