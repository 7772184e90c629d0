using System.Reflection;
using Quelt.Server;

namespace Quelt.Tests;

public class ServerFeatureTests
{
    readonly ServerRig rig = new(features: typeof(Shrine));

    [Fact]
    public void A_refusal_or_a_fault_undoes_all_that_the_request_did_and_said()
    {
        var client = rig.Login();
        var before = client.Get("get_stats").ToString();

        Assert.Equal(["error"], client.Ask("pray", new { gems = 1_000_000 }).Methods);
        Assert.Equal("poor", client["error"].Text("code"));
        Assert.Equal(["error"], client.Ask("pray", new { gems = -5 }).Methods);
        Assert.Equal(before, client.Get("get_stats").ToString());

        client.SendRaw("""{"method":"stumble"}""");
        Assert.Equal(["error"], client.Methods);
        Assert.Equal(RefusalTitles.Fault, client["error"].Text("title"));
        Assert.IsType<FormatException>(Assert.Single(rig.Server.Faults));
        client.SendRaw("""{"method":"get_stats"}""");
        Assert.Equal(before, client["get_stats"].ToString());
    }

    [Fact]
    public void Every_feature_that_settles_time_s_work_says_when_it_has_some()
    {
        // Time's work runs only when its feature says that some is due, so a feature that forgot to say would never do it.
        var settling = typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && Declares(type, nameof(Feature.OnTick)))
            .ToList();

        Assert.NotEmpty(settling);
        Assert.All(settling, type => Assert.True(Declares(type, $"get_{nameof(Feature.IsTickDue)}"), type.Name));
    }

    [Fact]
    public void A_feature_joins_in_a_fight_through_its_hooks()
    {
        var client = rig.Login();
        var log = client.Ask("fight", new { monster_id = "ashwing_dragon" })["battle"].Text("logs");

        Assert.Contains("a blessed relic", log);
        Assert.Equal("ashwing_dragon", client["show_info_popup"].Text("description"));
        Assert.True(client.Get("check_mails").Flag("boss"));
    }

    [Fact]
    public void Experience_climbs_through_levels_into_paragon_levels()
    {
        var client = rig.Login();
        rig.Server.Edit(realm =>
        {
            realm.Hero.Level = 99;
            realm.Vitals.Energy = 0;
            realm.Wallet.Give(Goods.Exp, 101_970 + 104_000 + 5);
            Assert.Equal((5, 8), (realm.Hero.Exp, realm.Hero.Count(Goods.StatPoints)));
        });

        Assert.Equal((100, 1), (client["level_up"].Number("level"), client["level_up"].Number("paragon")));
        Assert.Equal(client.Stat("max_energy"), client.Stat("energy"));
    }

    [Fact]
    public void A_boost_raises_its_stat_and_lights_its_badge_until_it_ends()
    {
        var client = rig.Login();
        rig.Server.Edit(realm => realm.Feature<BoostsFeature>().Extend(Boost.Health, TimeSpan.FromMinutes(10)));

        Assert.Equal((125, true), (client.Stat("max_hp"), client.Get("check_mails").Flag("hpboost")));
        Assert.Contains("10 min", client.Ask("check_hp_boost")["show_info_popup"].Text("description"));
        rig.Wait(600);
        Assert.Equal((100, false), (client.Stat("hp"), client.Get("check_mails").Flag("hpboost")));
    }

    [Fact]
    public void Defense_is_spelt_as_the_client_spells_it_and_a_saved_boost_keeps_the_name_that_it_was_saved_under()
    {
        var folder = Directory.CreateTempSubdirectory("thalvor-");
        try
        {
            var saving = new ServerRig(folder: folder.FullName);
            var client = saving.Login();
            saving.Server.Edit(realm => realm.Feature<BoostsFeature>().Extend(Boost.Defense, TimeSpan.FromMinutes(10)));
            var texts = string.Join('\n', new[] { "check_def_boost", "get_player_info", "get_char_info" }
                .SelectMany(method => client.Ask(method).Received.Select(message => message.Value.ToJsonString())));
            Assert.Equal((true, false), (texts.Contains("Defense boost"), texts.Contains("Defence")));

            Assert.Contains("\"Defence\"", File.ReadAllText(Path.Combine(folder.FullName, "save.json.journal")));
            saving.Restart();
            var popup = saving.Login().Ask("check_def_boost")["show_info_popup"];
            Assert.StartsWith("Defense ", popup.Text("description"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    sealed class Shrine(Realm realm) : Feature(realm)
    {
        public override void Register(Routes routes)
        {
            routes.On("pray", request =>
            {
                Wallet.Give(Goods.Exp, 5000);
                Wallet.Pay(Goods.Gems, request.Int("gems"), "poor");
            });
            routes.On("stumble", () => throw new FormatException(Wallet.Give(Goods.Gold, 5000)));
        }

        public override void AddStats(Hero hero, CombatStats stats) => (stats.Attack, stats.Defence) = (1_000_000, 1_000_000);

        public override void AddLoot(MonsterInfo monster, List<Reward> loot) => loot.Add(new Reward("relics"));

        public override string? Grant(Reward reward) => reward.Good == "relics" ? "a blessed relic" : null;

        public override void SetBadges(Badges badges) => badges.Boss = true;

        public override void OnDeed(Deed deed)
        {
            if (deed.Kind == DeedKind.MonsterKilled)
                Popup("Slain", deed.Subject);
        }
    }

    static bool Declares(Type type, string member) =>
        type.GetMethod(member, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly) is not null;
}
