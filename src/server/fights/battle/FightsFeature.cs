namespace Quelt.Server;

/// <summary>Fights against monsters, by hand and automatically.</summary>
public sealed class FightsFeature(Realm realm) : Feature(realm)
{
    public const int EnergyCost = 4;
    public const string TooWounded = "You are too badly wounded to fight. Visit the shaman.";

    const int LossPercent = 5;
    const int KingLossPercent = 3;

    // This code also makes the client stop its auto-fight.
    const string BattleError = "battle_error";

    public override void Register(Routes routes)
    {
        routes.On("fight", request => Fight(Opponent(request)), BattleError);
        routes.On("fight_shaman", AutoFight, BattleError);
    }

    /// <summary>Any hero as a fighter: the caller with the health that he has, everybody else fresh.</summary>
    public Fighter FighterOf(Hero hero)
    {
        var fighter = new Fighter(hero.Nickname, hero.Level, Realm.StatsOf(hero));
        if (hero == Hero)
            fighter.Health = Vitals.Health;
        return fighter;
    }

    /// <summary>Takes the energy for a fight, or refuses when the hero is in the ruins, too weak or too tired.</summary>
    public void PayForFight(int energy = EnergyCost)
    {
        Get<RuinsFeature>().RequireAtHome();
        Require(Vitals.Health > 0, TooWounded, Wounded);
        Wallet.Pay(Goods.Energy, energy);
    }

    /// <summary>Lets the hero fight, and leaves him with his wounds.</summary>
    public FightResult Face(Fighter foe, int rounds = Combat.RoundsToDraw)
    {
        var me = FighterOf(Hero);
        var result = Combat.Fight(me, foe, Random, rounds);
        Vitals.Health = me.Health;
        return result;
    }

    static MonsterInfo Opponent(Request request) => Bestiary.Get(request.Text("monster_id"));

    void Fight(MonsterInfo monster)
    {
        PayForFight();
        var foe = monster.ToFighter();
        var report = new BattleReport("monster", monster.Id, foe, Face(foe));
        report = report.Result.Outcome switch
        {
            FightOutcome.Win => Reward(report, monster),
            FightOutcome.Lose => Punish(report, monster),
            _ => report with { Summary = "Neither side can finish the other." },
        };
        Send("battle", report.ToPayload());
    }

    BattleReport Reward(BattleReport report, MonsterInfo monster)
    {
        var stats = Realm.StatsOf(Hero);
        var gold = CombatStats.Raise(Random.Around(monster.Gold), stats.GoldPercent);
        var exp = CombatStats.Raise(monster.Exp, stats.ExpPercent);
        var loot = new List<Reward>();
        Realm.ForEachFeature(feature => feature.AddLoot(monster, loot));

        var summary = $"You won {Wording.Precious(Wallet.Give(new Reward(Goods.Gold, gold), new Reward(Goods.Exp, exp)))}.";
        if (Wallet.Give(loot) is { Length: > 0 } found)
            summary += $"\nYou found {Wording.Magic(found)}!";
        Report(DeedKind.MonsterKilled, subject: monster.Id);
        return report with { Gold = gold, Exp = exp, Summary = summary };
    }

    // A defeat costs a share of what the hero has, but never more than the monster was worth.
    BattleReport Punish(BattleReport report, MonsterInfo monster)
    {
        var percent = Hero.IsKing(Now) ? KingLossPercent : LossPercent;
        long Lose(string good, int most) => Wallet.Take(good, Math.Min(most, Wallet.Count(good) / 100 * percent));

        var gold = Lose(Goods.Gold, monster.Gold);
        var exp = Lose(Goods.Exp, monster.Exp);
        Report(DeedKind.FightLost, subject: monster.Id);
        var losses = $"{new Reward(Goods.Gold, gold)}, {new Reward(Goods.Exp, exp)}";
        return report with { Gold = gold, Exp = exp, Summary = $"You lost {Wording.Bad(losses)}." };
    }

    void AutoFight(Request request)
    {
        // With the ruins' own code the client's auto-fight would go on waiting for its answer.
        Require(!Get<RuinsFeature>().Exploring, RuinsFeature.Away, AwayInTheRuins);
        var monster = Opponent(request);
        var currency = request.Text("heal") == "energy" ? Goods.Energy : Goods.Gold;
        var buysEnergy = request.Flag("auto_energy");
        var heals = Vitals.Health * 100L < Vitals.MaxHealth * (long)Math.Clamp(request.Int("heal_level"), 1, 100);
        var energyNeeded = EnergyCost + (heals && currency == Goods.Energy ? Vitals.HealingPrice(currency) : 0);

        if (!SecureEnergy(energyNeeded, buysEnergy))
        {
            // Not an error: this special lets the client's auto-fight try again in a second.
            Popup("Information", "You are catching your breath.", special: "fight");
            return;
        }

        if (heals)
            Heal(currency);
        Fight(monster);

        // The client asks for no fight while it sees too little energy, so the purchase cannot wait for its next request.
        SecureEnergy(EnergyCost, buysEnergy);
    }

    bool SecureEnergy(int needed, bool mayBuy)
    {
        if (Vitals.Energy < needed && mayBuy && Wallet.Has(Goods.Gems, Vitals.EnergyPrice))
        {
            Vitals.BuyEnergy();
            Send("top_up_energy", new { success = true });
        }
        return Vitals.Energy >= needed;
    }

    void Heal(string currency)
    {
        Require(
            Wallet.Has(currency, Vitals.HealingPrice(currency)),
            $"Auto-fight has stopped: you don't have enough {currency} for the shaman.",
            NotEnough(currency));
        Send("get_shaman_info", new { goldCost = 0, energyCost = 0, lastCost = Vitals.BuyHealing(currency), active = false });
    }
}
