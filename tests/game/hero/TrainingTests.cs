/*
 * Covers timed training and offline fighting, in which a countdown ends by sending
 * start_offline_exp and closing the game. AtList goes to the training monsters, Counting picks the
 * rat there and confirms, which starts the countdown, and Confirm answers whichever question is
 * open. Most tests run against the local server, and waits are chosen to fall just before or well
 * after the end of the countdown.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class TrainingTests
{
    /// <summary>
    /// The quotes are part of the string and so of the target given to Tap; checks on shown text
    /// use the name without them.
    /// </summary>
    const string Rat = "\"Cellar Rat\"";

    /// <summary>
    /// The wait lets the popup come to rest before its button is tapped.
    /// </summary>
    static Driver Confirm(Driver game) => game.Wait(0.3).Tap("actionPopupBtnConfirm");

    static Driver AtList(Driver game) => game.Open("training").Tap("to_training_monsters").Settle();

    static Driver Counting(Driver game) => Confirm(game.Tap(Rat).Settle().Tap("winButton"));

    [Fact]
    public void A_training_is_started_sped_up_once_and_claimed_when_its_time_is_over()
    {
        using var game = new Driver(hero: "veteran").Login().Open("training").Tap("startBtn").Settle();
        Confirm(game.Tap("speedBtn")).Settle();
        // Speeding up works once, so its button goes, and the claim stays disabled until the time
        // is over.
        Assert.False(game.Has("speedBtn") || game.IsEnabled("claimBtn"));

        game.Skip(TimeSpan.FromMinutes(10)).Wait(1.5).Tap("claimBtn").Settle().Back().Settle();
        Assert.True(game.Shows("Total trained stat points: 19") && game.Has("startBtn"));
    }

    [Fact]
    public void An_unclaimed_training_shows_no_countdown_even_if_it_is_said_to_run()
    {
        using var game = new Driver(server: "none").LoginAlone().Open("training");
        // Without a claimed flag the training counts as unclaimed, which outweighs both exploring
        // and the 90 seconds left.
        game.Receive("get_training", """{"exploring": true, "speed_available": true, "end_seconds": 90}""").Wait(0.5);
        Assert.True(game.IsEnabled("claimBtn") && game.Shows("00:00:00"));
        Assert.False(game.Has("speedBtn") || game.Has("startBtn"));
    }

    /// <summary>
    /// One hour pays 30 kills. At that rate ten hours would give 300, but the limit stops at 90,
    /// the worth of three hours.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(10, 90)]
    public void Offline_fighting_closes_the_game_and_pays_for_the_time_away_up_to_its_limit(int hours, int kills)
    {
        // The countdown lasts about five seconds: after 4.5 it shows 1, and 0.7 later the request
        // is out. The Back in between does not stop it.
        using var game = Counting(AtList(new Driver(hero: "veteran").Login())).Wait(4.5).Back();
        Assert.Equal("1", game.TextOf("offlineCountTxtPopup"));
        Assert.Equal(["""{"premium": false, "heal": 85}"""], game.Wait(0.7).Sent("start_offline_exp"));
        Assert.True(game.Stage.QuitRequested);

        AtList(game.Skip(TimeSpan.FromHours(hours)).Restart().Login()).Tap(Rat).Settle();
        // A waiting reward blocks the next fight until it is claimed.
        Assert.True(game.Shows("First, claim your reward!"));
        game.Back().Tap("claimOfflineBtn").Settle();
        Assert.True(game.Shows($"Cellar Rat × {kills}"));

        // The list is the same as before the claim, and so was not rebuilt.
        Assert.Equal("battle", game.Back().Tap(Rat).Settle().Screen);
    }

    [Fact]
    public void A_cancelled_countdown_sends_nothing_and_a_skipped_one_sends_once()
    {
        // Six seconds outlast the whole countdown, so a cancelled one that still ran would be
        // caught.
        using var game = Counting(AtList(new Driver().Login())).Wait(1).Tap("cancelOffline").Wait(6);
        Assert.Empty(game.Sent("start_offline_exp"));
        // Going at once must also end the countdown, or a second request would follow within the
        // wait.
        Assert.Single(Confirm(game).Wait(1).Tap("goOfflineNow").Wait(6).Sent("start_offline_exp"));
    }

    [Fact]
    public void The_countdown_ends_with_the_session()
    {
        using var game = Counting(AtList(new Driver().Login())).Wait(1).Disconnect(Server.CloseReasons.Blocked).Wait(1);
        // Losing the session takes down the countdown and the question beneath it.
        Assert.False(game.Has("offlineCountPopup") || game.Has("actionPopup"));
        Assert.Empty(game.Wait(6).Sent("start_offline_exp"));
    }

    [Fact]
    public void The_premium_mode_leads_to_the_pack_until_it_is_bought()
    {
        using var game = AtList(new Driver(hero: "veteran").Login()).Tap("premiumTrainTab").Settle();
        Confirm(game.Tap("buyPremiumBtn")).Settle();
        Assert.True(game.Shows("Status: Active"));

        game.Back().Settle().Tap("freeTrainTab").Tap("premiumTrainTab").Settle();
        // After the purchase the same steps start a countdown instead of leading to the pack, and
        // the request says premium.
        Counting(game).Wait(0.3).Tap("goOfflineNow");
        Assert.Equal(["""{"premium": true, "heal": 85}"""], game.Sent("start_offline_exp"));
    }

    [Fact]
    public void The_training_list_has_its_own_tab_search_and_favourites()
    {
        using var game = AtList(new Driver().Login()).Tap("monsterHardTabOff").Type("monstersOffInput", "r").Settle();
        Assert.Equal(
            ["""{"type": "0"}""", """{"type": "1"}""", """{"type": "1", "search_value": "r"}"""], game.Sent("get_training_monsters"));
        game.Hold("\"Blightfang Rat\"", 0.8).Settle();
        Assert.Equal(["""{"monster_id": "blightfang_rat", "type": "1", "training": "1"}"""], game.Sent("monster_favorites"));
        // The hard tab chosen in the training list must not carry over: the ordinary list still
        // shows the rat from the first tab.
        Assert.True(game.Open("monsters").Shows("Cellar Rat"));
    }
}
