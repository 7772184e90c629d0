/*
 * These tests act in one feature through the wire and then read the effect in another. Each test
 * case gets its own instance, hence its own rig and logged-in client. State is prepared or read on
 * the server through rig.Server.Edit, time moves only through rig.Wait, and what a player would do
 * goes through client.Ask. An Ask empties the client's received messages first, so every assertion
 * sees the answers to the latest request alone.
 */
using System.Text.Json.Nodes;
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>What is done in one feature and felt in another.</summary>
public sealed class CrossFeatureTests
{
    readonly ServerRig rig = new();
    readonly WireClient client;

    public CrossFeatureTests() => client = rig.Login();

    [Theory]
    [InlineData("spin_wheel", "luck", "spins", "daily_wheel")]
    [InlineData("upgrade_item", "anvil", "upgrades", "daily_upgrade")]
    public void Spins_and_upgrades_count_for_tasks_achievements_and_the_pass(
        string method, string task, string feat, string daily)
    {
        // Filled inside the edit, because the id of the hero's first item is known only to the
        // server; the wheel case leaves it unsent.
        var item_id = "";
        rig.Server.Edit(realm =>
        {
            realm.Wallet.Give(new Reward(Goods.WheelTickets), new Reward(Goods.Gold, 5000), new Reward(Goods.RedGems, 50));
            item_id = realm.Hero.Items[0].Id;
        });
        var before = PassExp();
        client.Ask(method, method == "spin_wheel" ? new { skip = false } : new { item_id });

        // The bracket and the slash pin the count to exactly one: "(0/" and "(11/" would both
        // fail.
        Assert.Contains("(1/", Row("get_tasks", task).Text("requirements"));
        Assert.Contains("(1/", Row("get_achievements", feat).Text("requirements"));
        Assert.True(PassExp() > before);
        Assert.DoesNotContain("error", client.Ask("claim_new_task", new { task_id = daily }).Methods);
    }

    [Theory]
    [InlineData("fight", "ruins_active")]
    [InlineData("arena_matchmaking", "ruins_active")]
    [InlineData("fight_solo_boss", "ruins_active")]
    [InlineData("start_survival", "ruins_active")]
    [InlineData("fight_shaman", "battle_error")]
    public void Nobody_fights_until_he_is_back_from_the_ruins(string method, string code)
    {
        // One payload serves all five methods, so that the cases differ only in the method and the
        // code expected.
        var prey = new { type = "monster", monster_id = "cellar_rat", heal = "gold", heal_level = 50, auto_energy = false };
        rig.Server.Edit(realm => realm.Wallet.Give(Goods.Gems, 100));
        // The second Ask clears the answer to explore_ruins, so the error read here belongs to the
        // fight.
        Assert.Equal(code, client.Ask("explore_ruins").Ask(method, prey)["error"].Text("code"));
        rig.Wait(15 * 60);
        Assert.DoesNotContain("error", client.Ask(method, prey).Methods);
    }

    [Fact]
    public void The_notice_board_pays_tokens_of_the_running_contest()
    {
        Assert.Equal("contest_9", Row("get_tasks", "contest").Text("reward_type"));
        rig.Server.Edit(realm => realm.Report(new Deed(DeedKind.MonsterKilled, 30)));
        client.Ask("claim_task", new { task_id = "contest" });
        Assert.Equal(10, client.Get("get_contest", new { name = "saint_patricks", page = 0 }).At("player").Number("items"));

        rig.Wait(30 * 24 * 3600);
        Assert.Equal("contest_10", Row("get_tasks", "contest").Text("reward_type"));
    }

    [Fact]
    public void A_level_from_a_chest_comes_after_its_reel()
    {
        // With the experience one short of the next level, the first chest that holds any must
        // raise the hero.
        rig.Server.Edit(realm =>
        {
            realm.Wallet.Give(ChestKind.Wooden.AsReward(200));
            realm.Hero.Exp = Levels.ExpNeeded(realm.Hero) - 1;
        });
        string Open() =>
            client.Ask("open_chest", new { chest_id = ChestKind.Wooden.Id, skip = "False" })["get_chest_open_reward"].At("reward").Text("name");
        while (Open() != "Experience") Assert.DoesNotContain("level_up", client.Methods);
        // The loop's own check is skipped for the chest that ends it, so that one is checked here.
        Assert.DoesNotContain("level_up", client.Methods);

        // Seven seconds after the last chest the level still reads 1; the eighth brings level_up
        // along with the next answer.
        rig.Wait(7);
        Assert.Equal(1, client.Stat("level"));
        rig.Wait(1);
        Assert.Contains("level_up", client.Ask("get_stats").Methods);
        Assert.Equal(client.Get("get_stats").ToJsonString(), client.Get("get_stats").ToJsonString());
    }

    JsonNode Row(string list, string id) => client.Get(list).Rows().Single(row => row.Text("id") == id);

    /// <summary>
    /// Read from the server's own state, so it needs no request and leaves the client's last
    /// answers in place.
    /// </summary>
    long PassExp()
    {
        long exp = 0;
        rig.Server.Edit(realm => exp = realm.Feature<TaskSheetsFeature>().Pass.Points);
        return exp;
    }
}
