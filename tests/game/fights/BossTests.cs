/*
 * Plays boss fights and duels from the battle history, checking rewards, countdowns and the
 * screens they lead to. Most tests run against the local server, whose realm Server.Edit opens
 * both to arrange a state and to read the result. Where a message's exact content matters, Receive
 * passes it to the client directly.
 */
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class BossTests
{
    static Driver AtBoss() => new Driver(hero: "veteran").Login().Tap("to_boss").Settle();

    [Theory]
    [InlineData("multiTab", "Server Boss", 3)]
    [InlineData("soloTab", "Solo Boss", 1)]
    public void A_slain_boss_pays_once_and_returns_later(string tab, string title, int tickets)
    {
        using var game = AtBoss().Tap(tab).Settle();
        long before = 0, slain = 0;
        game.Server.Edit(realm =>
        {
            // So little health lets the first hit end the fight, which is why no auto button is
            // left afterwards. Both bosses are weakened, so one setup serves either tab.
            realm.World.ServerBoss.Health = realm.Hero.SoloBoss.Health = 0.001;
            realm.Hero.SoloBoss.Returns = game.Now.AddHours(1);
            (before, slain) = (realm.Hero.Count(Goods.LotteryTickets), realm.Hero.GamesTally["bosses"]);
        });

        Assert.False(game.Tap("bossBtn").Settle().Has("autoButton"));
        game.Tap("winButton").Settle();
        Assert.Equal((title, false), (game.TextOf("bossMenuTitle"), game.Has("bossBtn")));
        // Claiming brings the boss button back but disabled, until the boss returns. The checks
        // below then find the tickets of one reward, 3 or 1, and one more slain boss.
        Assert.False(game.Tap("bossClaimReward").Settle().Back().IsEnabled("bossBtn"));
        game.Server.Edit(realm => Assert.Equal(before + tickets, realm.Hero.Count(Goods.LotteryTickets)));
        game.Server.Edit(realm => Assert.Equal(slain + 1, realm.Hero.GamesTally["bosses"]));
        Assert.True(game.Skip(TimeSpan.FromDays(1)).Tap(tab).Settle().IsEnabled("bossBtn"));
    }

    [Theory]
    [InlineData(0, 100, "shaman")]
    [InlineData(100, 0, "energy")]
    public void The_server_refuses_a_weak_hero_and_leads_him_to_the_cure(int health, int energy, string screen)
    {
        using var game = AtBoss();
        game.Server.Edit(realm => (realm.Vitals.Health, realm.Vitals.Energy) = (health, energy));
        game.Tap("bossBtn").Wait(1.2);
        // The boss screen stays in the history, with the cure's screen added behind it.
        Assert.Equal(["start", "boss", screen], game.History);
    }

    [Fact]
    public void The_countdown_keeps_its_days_yields_to_a_newer_answer_and_frees_the_button_at_zero()
    {
        // 90061 s are 25 h, 1 min and 1 s. After half a second the display shows 25:01:00, so
        // hours run past 24 instead of turning into a day.
        using var game = AtBoss().Receive("get_boss", """{"seconds": 90061}""").Wait(0.5);
        Assert.Equal("25:01:00", game.TextOf("bossTime"));

        // The newer answer replaces the running countdown, but an answer of zero leaves the button
        // disabled. A countdown of 2 s enables it once it has run out: not yet after 1.8 s, but
        // after 2.3 s.
        game.Receive("get_boss", """{"seconds": 0}""").Wait(1);
        Assert.Equal(("00:00:00", false), (game.TextOf("bossTime"), game.IsEnabled("bossBtn")));

        Assert.False(game.Receive("get_boss", """{"seconds": 2}""").Wait(1.8).IsEnabled("bossBtn"));
        Assert.True(game.Wait(0.5).IsEnabled("bossBtn"));
    }

    [Fact]
    public void A_revenge_from_the_history_is_a_duel_that_enters_the_history()
    {
        using var game = new Driver(hero: "veteran").Login().Open("arena").Tap("to_battle_history").Settle();
        var opponent = game.Find<BattleHistoryButton>("pastDuel").Face.Title.Text;

        game.Tap("revenge", 0).Settle().Wait(2.3);
        // The limit of 100 rounds makes a duel that does not end fail the test instead of hanging
        // it.
        for (var round = 0; round < 100 && game.Has("LiveBattleAttackBtn"); round++) game.Tap("LiveBattleAttackBtn").Wait(2.2);
        game.Tap("closeLiveButton").Settle();

        Assert.Equal("battle_history", game.Screen);
        Assert.StartsWith(opponent, game.TextOf("pastDuel"), StringComparison.Ordinal);
        // The older duel begins with the same name, so the missing "Revenge" is what shows that
        // the top entry is the new one.
        Assert.DoesNotContain("Revenge", game.TextOf("pastDuel"), StringComparison.Ordinal);
        Assert.Single(game.Tap("pastDuel", 0).Sent("get_player_info"));
    }

    [Fact]
    public void The_history_tells_each_outcome_and_shows_an_unreadable_date_as_it_came()
    {
        using var game = new Driver(server: "none").LoginAlone().Open("battle_history");

        game.Receive("get_battles_history", """
            {"list": [{"name": "<b>Ann", "status": 0, "you": true, "date": "2026-03-01 10:00:00"},
                      {"name": "Bo", "status": -1, "date": "long ago"}]}
            """).Step(2);

        // The tag in the name appears as plain text, and a readable date loses its seconds. The
        // entry marked `you` offers no revenge, while the other one does.
        Assert.Equal("<b>Ann Draw 2026-03-01 10:00", game.TextOf("pastDuel", 0));
        Assert.Equal("Bo Defeat long ago Revenge", game.TextOf("pastDuel", 1));
    }
}
