using Quelt.Server;

namespace Quelt.Tests;

public class ServerFightTests
{
    readonly ServerRig rig = new();
    readonly WireClient client;

    public ServerFightTests() => client = rig.Login();

    [Theory]
    [InlineData(HeroChoice.New, "cellar_rat", 4)]
    [InlineData(HeroChoice.Veteran, "loam_borer", 1)]
    public void A_hero_beats_monsters_of_his_level_whatever_the_dice(HeroChoice hero, string monster, int fights)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var player = new ServerRig(hero, seed: seed).Login();
            for (var fight = 0; fight < fights; fight++)
                Assert.Equal("win", player.Ask("fight", new { type = "monster", monster_id = monster })["battle"].Text("status"));
            Assert.True(player.Stat("level") > 1);
        }
    }

    [Fact]
    public void A_win_costs_energy_and_health_and_pays_what_it_says()
    {
        var gold = client.Stat("gold");
        var battle = Fight("turnip_beetle")["battle"];

        Assert.Equal(("turnip_beetle", "monster", "win"), (battle.Text("id"), battle.Text("type"), battle.Text("status")));
        Assert.Equal((gold + battle.Number("gold"), 96), (client.Stat("gold"), client.Stat("energy")));
        Assert.InRange(client.Stat("hp"), 1, 99);
        rig.Wait(3600);
        Assert.Equal((100, 100), (client.Stat("hp"), client.Stat("energy")));
    }

    [Fact]
    public void A_defeat_takes_what_it_says_and_leaves_the_hero_unable_to_fight()
    {
        var gold = client.Stat("gold");
        var battle = Fight("ashwing_dragon")["battle"];

        Assert.Equal("lose", battle.Text("status"));
        Assert.InRange(battle.Number("gold"), 1, gold);
        Assert.Equal((gold - battle.Number("gold"), 0), (client.Stat("gold"), client.Stat("hp")));
        Assert.Equal("battle_error", Fight("cellar_rat")["error"].Text("code"));
    }

    [Fact]
    public void A_fight_needs_a_real_monster_and_four_energy()
    {
        Assert.Equal("battle_error", Fight("unicorn")["error"].Text("code"));
        Set(energy: 3);
        Assert.Equal("battle_error", Fight("cellar_rat")["error"].Text("code"));
        rig.Wait(1);
        Assert.Contains("battle", Fight("cellar_rat").Methods);
    }

    [Theory]
    [InlineData("gold", 50, 7, 0)]
    [InlineData("energy", 50, 0, 10)]
    [InlineData("gold", 0, 14, 0)]
    [InlineData("gold", 85, 0, 0)]
    public void Auto_fight_heals_below_the_threshold_and_reports_the_fee(string heal, int health, int goldFee, int energyFee)
    {
        var gold = client.Stat("gold");
        Set(health: health);
        var won = Auto(heal)["battle"].Number("gold");
        var fees = client.Received.Where(message => message.Method == "get_shaman_info");

        Assert.Equal(goldFee + energyFee, fees.Sum(message => message.Value.Number("lastCost")));
        Assert.Equal((gold + won - goldFee, 96 - energyFee), (client.Stat("gold"), client.Stat("energy")));
    }

    [Fact]
    public void Auto_fight_waits_for_energy_but_stops_when_the_gold_for_healing_is_gone()
    {
        Set(health: 50, energy: 13);
        Assert.Equal("fight", Auto("energy")["show_info_popup"].Text("special"));
        Assert.Equal((50, 13), (client.Stat("hp"), client.Stat("energy")));

        rig.Server.Edit(realm => realm.Wallet.Take(Goods.Gold, long.MaxValue));
        Assert.Equal("battle_error", Auto("gold")["error"].Text("code"));
    }

    [Fact]
    public void Auto_fight_buys_energy_before_the_client_would_stall_while_gems_last()
    {
        var gems = client.Stat("gems");
        Set(energy: 5);
        Auto("gold", buysEnergy: true);
        Assert.Equal((100, gems - 1), (client.Stat("energy"), client.Stat("gems")));

        Set(energy: 5);
        rig.Server.Edit(realm => realm.Wallet.Take(Goods.Gems, gems));
        Assert.Contains("battle", Auto("gold", buysEnergy: true).Methods);
        Assert.Equal(1, client.Stat("energy"));
    }

    [Fact]
    public void Strikes_account_for_all_health_and_a_stunned_fighter_loses_his_turn()
    {
        var stats = CombatStats.Creature(10, might: 4) with { CritRate = 30, DodgeRate = 20, StunRate = 25, LifeSteal = 20 };
        var (me, foe) = (new Fighter("Me", 10, stats), new Fighter("Foe", 10, stats));
        var strikes = Combat.Fight(me, foe, new Random(3), rounds: 500).Strikes;

        var health = new Dictionary<bool, int> { [true] = stats.MaxHealth, [false] = stats.MaxHealth };
        foreach (var strike in strikes)
        {
            health[!strike.Mine] = Math.Max(0, health[!strike.Mine] - strike.Damage);
            health[strike.Mine] = Math.Min(stats.MaxHealth, health[strike.Mine] + (strike.StealsLife ? strike.Damage : 0));
        }
        Assert.Equal((me.Health, foe.Health), (health[true], health[false]));
        Assert.Same(strikes[^1], Assert.Single(strikes, strike => strike.DefenderHealth == 0));
        Assert.All(strikes.Zip(strikes.Skip(1)), pair => Assert.Equal(pair.First.Stuns, pair.First.Mine == pair.Second.Mine));
        Assert.Contains(strikes, strike => strike.Stuns);
        Assert.Contains(strikes, strike => strike.StealsLife);
        Assert.Contains(strikes, strike => strike is { Dodged: true, Damage: 0 });
    }

    [Fact]
    public void A_fight_that_nobody_can_finish_is_a_draw()
    {
        var wall = new CombatStats { Health = 100_000, Attack = 1 };
        var result = Combat.Fight(new Fighter("A", 1, wall), new Fighter("B", 1, wall), new Random(1));

        Assert.Equal(FightOutcome.Draw, result.Outcome);
    }

    WireClient Fight(string monster) => client.Ask("fight", new { type = "monster", monster_id = monster });

    WireClient Auto(string heal, bool buysEnergy = false) => client.Ask(
        "fight_shaman", new { type = "monster", monster_id = "cellar_rat", heal, heal_level = 85, auto_energy = buysEnergy });

    void Set(int health = 100, int energy = 100) =>
        rig.Server.Edit(realm => (realm.Vitals.Health, realm.Vitals.Energy) = (health, energy));
}
