/*
 * Sells healing for gold or energy; Vitals sets the prices and carries out the purchase.
 * Afterwards the stats and the prices are sent again, so the client learns the new health and
 * whether there is still anything to heal.
 */
namespace Quelt.Server;

/// <summary>The shaman, who heals for gold or for energy.</summary>
public sealed class ShamanFeature(Realm realm) : Feature(realm)
{
    public override void Register(Routes routes)
    {
        routes.On("get_shaman_info", SendPrices);
        routes.On("shaman_heal_gold", () => Heal(Goods.Gold));
        routes.On("shaman_heal_energy", () => Heal(Goods.Energy));
    }

    void SendPrices() => Send("get_shaman_info", new
    {
        goldCost = Vitals.HealingPrice(Goods.Gold),
        energyCost = Vitals.HealingPrice(Goods.Energy),
        lastCost = 0,
        active = Vitals.Health < Vitals.MaxHealth,
    });

    void Heal(string currency)
    {
        Vitals.BuyHealing(currency);
        Forward("get_stats");
        SendPrices();
    }
}
