/*
 * Drives the survival chain from its panel: winning, losing, claiming, and the ways a chain can
 * break off. AtPanel brings a logged-in veteran to the panel and Enter starts a chain; the tests
 * then read the screen, or count survival_fight messages, to see whether the player is still held
 * or may begin again.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class SurvivalTests
{
    static Driver Enter(Driver game) => game.Tap("startSurvBtn").Settle().Settle();

    static Driver AtPanel() => new Driver(hero: "veteran").Login().Open("survival");

    [Fact]
    public void A_chain_holds_the_player_until_it_is_lost_and_its_reward_comes_before_the_next()
    {
        using var game = Enter(AtPanel()).Back().Settle();
        Assert.True(game.Shows("First you have to finish the survival!"));

        game.Tap("\"OK\"").Tap("winButton").Settle();
        // One request comes from entering and one from going on after the win, so the refused Back
        // must not have sent another.
        Assert.Equal(2, game.Sent("survival_fight").Count);

        game.Tap("autoButton").WaitUntil(() => game.Has("loseButtons")).Settle().Tap("loseButtons").Settle();
        // The start button stays away while the reward is unclaimed; claiming brings it back, and
        // the Enter below relies on that.
        Assert.False(game.Has("startSurvBtn"));
        game.Tap("claimSurvBtn").Settle().Back().Settle();
        Assert.True(game.Shows("Entrances: 1/3"));

        // Reading the sent messages also empties the record, so the next count covers the new
        // chain alone.
        game.Sent();
        Assert.Single(Enter(game).Wait(1).Sent("survival_fight"));
    }

    [Fact]
    public void A_chain_that_the_server_has_forgotten_lets_the_player_go()
    {
        using var game = Enter(AtPanel());
        game.Server.Edit(realm => realm.Hero.Survival = null);
        Assert.Equal("survival", game.Tap("winButton").Settle().Tap("drawButton").Settle().Screen);
    }

    [Fact]
    public void Used_up_entrances_and_a_failed_start_keep_the_player_on_the_panel()
    {
        using var game = new Driver(server: "none").LoginAlone().Open("survival");
        // With claimed true no reward is pending, which leaves the 3 of 3 entrances as the reason
        // for the disabled button.
        game.Receive("get_survival", """{"claimed": true, "entries": 3, "max_entries": 3}""").Settle();
        Assert.False(game.IsEnabled("startSurvBtn"));

        game.Receive("start_survival", "{}").Settle();
        Assert.True(game.Shows("Something went wrong, please try again."));
        Assert.Equal("survival", game.Screen);
    }

    [Fact]
    public void A_chain_whose_line_breaks_goes_on_after_the_reconnect()
    {
        using var game = Enter(AtPanel()).Disconnect().Tap("autoButton");

        // The fight begun before the break must still accept its result once the line is back.
        game.WaitUntil(() => game.IsConnected).Wait(1).Tap("winButton").WaitUntil(() => game.Has("loseButtons"));

        Assert.Equal("survival", game.Settle().Tap("loseButtons").Settle().Screen);
    }

    [Fact]
    public void A_chain_cut_off_by_the_end_of_the_session_keeps_its_reward_and_holds_nobody_afterwards()
    {
        using var game = Enter(AtPanel()).Tap("autoButton").Disconnect("Empty").Wait(2);

        game.Login().Open("survival").Tap("claimSurvBtn").Settle().Back().Settle().Sent();

        Assert.Single(Enter(game).Wait(1).Sent("survival_fight"));
    }
}
