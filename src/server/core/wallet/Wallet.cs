namespace Quelt.Server;

/// <summary>Gives to the calling hero and takes from him.</summary>
public sealed class Wallet(Realm realm)
{
    // The client reads every amount but gold as a 32-bit number.
    const long MostGoods = int.MaxValue;
    const long MostGold = long.MaxValue / 2;

    Hero Hero => realm.Hero;

    public long Count(string good) => good switch
    {
        Goods.Energy => realm.Vitals.Energy,
        Goods.Exp => Hero.Exp,
        _ => Hero.Count(good),
    };

    public bool Has(string good, long count) => Count(good) >= count;

    /// <summary>Takes a price, or refuses the request when the hero cannot afford it.</summary>
    public void Pay(string good, long price, string errorCode = "")
    {
        if (price < 0)
            throw new Refusal("That is not a valid amount.", InvalidAmount, errorCode);
        if (!Has(good, price))
        {
            var title = Goods.Title(good);
            throw new Refusal($"You don't have enough {title}. You need {Wording.Number(price)}.", NotEnough(title), errorCode);
        }

        Take(good, price);
        if (good == Goods.Energy && price > 0)
            realm.Report(new Deed(DeedKind.EnergySpent, price));
    }

    /// <summary>Takes as much of a loss as the hero has, and says how much that was.</summary>
    public long Take(string good, long count)
    {
        var taken = Math.Clamp(count, 0, Count(good));
        if (taken == 0)
            return 0;

        if (good == Goods.Energy)
            realm.Vitals.Energy -= (int)taken;
        else if (good == Goods.Exp)
            Hero.Exp -= taken;
        else
            Hero.Bag[good] -= taken;
        return taken;
    }

    public string Give(string good, long count) => Give(new Reward(good, count));

    /// <summary>Hands rewards over and lists them for the player: "120 gold, 1 gem".</summary>
    public string Give(params IEnumerable<Reward> rewards) =>
        string.Join(", ", rewards.Where(reward => reward.Count > 0).ToList().Select(GiveOne));

    string GiveOne(Reward reward)
    {
        if (realm.Features.Select(feature => feature.Grant(reward)).FirstOrDefault(given => given is not null) is { } granted)
            return granted;

        if (reward.Good == Goods.Energy)
            realm.Vitals.Energy += (int)Math.Min(reward.Count, realm.Vitals.MaxEnergy);
        else if (reward.Good == Goods.Exp)
            GiveExp(Math.Min(reward.Count, MostGoods));
        else
            Stow(reward.Good, reward.Count);
        return reward.ToString();
    }

    void Stow(string good, long count)
    {
        var room = (good == Goods.Gold ? MostGold : MostGoods) - Hero.Count(good);
        Hero.Bag[good] = Hero.Count(good) + Math.Min(count, room);
    }

    void GiveExp(long exp)
    {
        var gained = Levels.Advance(Hero, exp);
        if (gained == 0)
            return;

        Stow(Goods.StatPoints, gained * Levels.StatPointsEach);
        realm.Vitals.Health = realm.Vitals.MaxHealth;
        realm.Vitals.Energy = realm.Vitals.MaxEnergy;
        realm.Send("level_up", new { level = Hero.Level, paragon = Hero.Paragon });
        realm.Report(new Deed(DeedKind.LevelGained, gained));
    }
}
