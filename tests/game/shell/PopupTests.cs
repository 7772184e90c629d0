/*
 * Checks the popups that stand between the player and the game: quitting, a lost connection, a
 * slow sign-in and a notice in the chat. The driver's switches refuse connections or hold answers
 * back, and they are set before the step that should meet them.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class PopupTests : IDisposable
{
    readonly Driver game = new Driver(hero: "veteran").Login();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_exit_screen_quits_only_when_told_to_and_otherwise_leads_back()
    {
        Assert.Equal(["start"], game.Back().Settle().Tap("\"Cancel\"").Settle().History);
        Assert.Equal("settings", game.Tap("to_settings").Settle().Tap("to_exit").Settle().Tap("\"Cancel\"").Settle().Screen);
        Assert.False(game.Stage.QuitRequested);
        Assert.True(game.Tap("to_exit").Settle().Tap("quitButton").Stage.QuitRequested);
    }

    [Fact]
    public void A_lost_connection_bars_the_screen_until_it_is_back()
    {
        game.Open("fight").RefusesConnections = true;
        game.Disconnect().WaitUntil(() => game.Has("networkErrorScreen"), within: 1.1).Back();
        // The driver throws when a tap cannot reach its control, which shows that the error screen
        // covers the navigation even after the back press.
        Assert.Throws<DriverException>(() => game.Tap("nav_start"));
        Assert.Equal("fight", game.Screen);

        game.RefusesConnections = false;
        game.WaitUntil(() => !game.Has("networkErrorScreen"), within: 1.2);
        Assert.Equal("monsters", game.Tap("to_monsters").Settle().Screen);
    }

    [Fact]
    public void A_player_can_give_up_a_lost_connection_and_a_slow_sign_in()
    {
        game.RefusesConnections = true;
        game.Disconnect().Wait(1.5).Tap("\"Log out\"").Wait(3);
        Assert.Equal(("login", false), (game.Screen, game.Has("networkErrorScreen") || game.Has("connectingServerScreen")));

        (game.RefusesConnections, game.HoldsAnswers) = (false, true);
        // Answers are held so that the sign-in is still pending when it is cancelled. Releasing
        // them afterwards must not log the player in late, so the screen is still login three
        // seconds on.
        game.Tap("signInGuest").Wait(0.5).Tap("\"Cancel\"").Step(3).HoldsAnswers = false;
        Assert.Equal("login", game.Wait(3).Screen);
        Assert.Equal("start", game.Login().Screen);
    }

    [Fact]
    public void Private_messages_are_announced_as_still_under_test() =>
        Assert.True(game.Open("global_chat").Tap("privateChat").Shows("Chat system under test."));
}
