namespace Quelt.Server;

/// <summary>The calling hero's health and energy, which come back with time and never leave their range.</summary>
public sealed class Vitals(Realm realm)
{
    const double SecondsToFullHealth = 300;
    const int EnergyPerGem = 100;

    public int MaxHealth => realm.StatsOf(Hero).MaxHealth;
    public int MaxEnergy => 100 + 5 * (Hero.Level - 1);

    public int Health
    {
        get
        {
            var maximum = MaxHealth;
            return Hero.HealthGauge.Read(realm.Now, maximum / SecondsToFullHealth, maximum);
        }
        set => Hero.HealthGauge = new Gauge(Math.Clamp(value, 0, MaxHealth), realm.Now);
    }

    public int Energy
    {
        get => Hero.EnergyGauge.Read(realm.Now, Hero.IsKing(realm.Now) ? 3 : 1, MaxEnergy);
        set => Hero.EnergyGauge = new Gauge(Math.Clamp(value, 0, MaxEnergy), realm.Now);
    }

    /// <summary>The gems that fill the energy; the client shows the same figure.</summary>
    public int EnergyPrice => (MaxEnergy - Energy + EnergyPerGem - 1) / EnergyPerGem;

    Hero Hero => realm.Hero;

    /// <summary>Fills the energy for gems, or refuses.</summary>
    public void BuyEnergy()
    {
        realm.Wallet.Pay(Goods.Gems, EnergyPrice);
        Energy = MaxEnergy;
    }

    /// <summary>What the shaman asks for a full heal, in <see cref="Goods.Gold"/> or in <see cref="Goods.Energy"/>.</summary>
    public int HealingPrice(string currency)
    {
        var missing = 1 - (double)Health / MaxHealth;
        return (int)Math.Ceiling(missing * (currency == Goods.Energy ? 20 : 10 + 4 * Hero.Level));
    }

    /// <summary>Has the shaman heal the hero, or refuses. Returns the fee.</summary>
    public int BuyHealing(string currency)
    {
        var fee = HealingPrice(currency);
        realm.Wallet.Pay(currency, fee);
        Health = MaxHealth;
        return fee;
    }
}
