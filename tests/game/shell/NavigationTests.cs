/*
 * Drives the game's menus through taps, back presses, direct menu calls and server messages, and
 * checks the history and the visible panels. xUnit builds the class anew for each case, so the
 * field's logged-in driver is fresh each time and Dispose ends it. Menu reads a static instance,
 * so it needs a driver to exist first. Slides matter to nearly every test: navigation asked for
 * during one is dropped or delayed, hence the waits between steps.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class NavigationTests : IDisposable
{
    const double Slide = 0.5;

    readonly Driver game = new Driver(hero: "veteran").Login();

    static MenuManager Menu => MenuManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A screen opened again moves to the end instead of appearing twice: after "pets fight",
    /// opening pets gives "start fight pets". Some screens drop out once left: shop takes the place
    /// of inventory, and back from pets skips battle and lands on start. Back on start itself leads
    /// to exit, which replaces start in the history.
    /// </summary>
    [Theory]
    [InlineData("pets inventory", "start pets inventory")]
    [InlineData("pets inventory shop", "start pets shop")]
    [InlineData("pets fight pets", "start fight pets")]
    [InlineData("pets fight start", "start")]
    [InlineData("fight battle back", "start fight")]
    [InlineData("battle pets back", "start")]
    [InlineData("back", "exit")]
    [InlineData("back back", "start")]
    [InlineData("back shop back", "start")]
    public void The_history_follows_the_steps_and_only_the_last_screen_is_shown(string steps, string history)
    {
        foreach (var step in steps.Split(' '))
        {
            game.Step();
            if (step == "back") Menu.BackPressed();
            else Menu.GoToMenuUnique(step);
            // The next step must not begin before loading is over, since a running slide would
            // swallow it and the history would lack a screen.
            game.Wait(Slide).WaitUntil(() => !Menu.IsLoading);
        }

        Assert.Equal(history.Split(' '), game.History);
        Assert.Equal([game.Screen], ShownScreens());
    }

    [Fact]
    public void Opening_a_screen_of_the_history_makes_it_the_current_one()
    {
        game.Open("fight").Open("monsters").Open("fight");

        Assert.Equal(["start", "monsters", "fight"], game.History);
        Assert.Equal(["fight"], ShownScreens());
    }

    [Fact]
    public void An_unknown_screen_opens_nothing_and_takes_no_lock()
    {
        game.Step();
        Menu.GoToMenu("nowhere");
        Assert.False(Menu.Open("nowhere"));
        // This tap is the proof that no lock was taken: had the two failed calls left the menu
        // loading, it would be dropped and the history would end at start.
        game.Tap("nav_fight").Wait(Slide);

        Assert.Equal(["start", "fight"], game.History);
    }

    [Fact]
    public void A_slide_drops_ordinary_navigation_and_delays_the_forced_one()
    {
        game.Tap("nav_fight");
        Assert.False(Menu.Open("settings"));
        // The forced call is held back, not refused: the screen stays at fight for now, and the
        // wait of two slides covers the running one and the one that follows it.
        Menu.ForceGoToMenu("exit");
        Assert.Equal("fight", game.Screen);

        game.Wait(2 * Slide);
        Assert.Equal(["start", "exit"], game.History);
    }

    [Fact]
    public void Back_leads_home_from_a_screen_that_the_server_forced_over_the_start_screen()
    {
        game.Receive("error", """{"title": "No", "code": "back_fight"}""").Wait(Slide).Back();
        // The history has lost start at this point, so the second back press has nothing to return
        // to and must fall back on the start screen.
        Assert.Equal(["fight"], game.History);

        Assert.Equal(["start"], game.Back().Wait(Slide).History);
    }

    [Fact]
    public void Back_waits_for_the_rotator_then_closes_one_popup_a_press_without_confirming()
    {
        var confirmed = false;
        game.Open("fight");
        Menu.Confirm("Sure?", "", () => confirmed = true);
        Menu.ShowInfo("News", "");
        Menu.ToggleLoadingRotator(visible: true, small: true);
        // While the rotator is up the press changes nothing. Afterwards the popups close in
        // reverse order of opening, the later infoPopup first, and closing actionPopup this way
        // must not run its callback.
        Assert.True(game.Back().Has("infoPopup"));

        Menu.ToggleLoadingRotator(visible: false, small: false);
        Assert.False(game.Back().Has("infoPopup"));
        Assert.False(game.Back().Has("actionPopup"));
        Assert.Equal(("fight", false), (game.Screen, confirmed));
    }

    [Fact]
    public void A_survival_chain_refuses_every_way_out_but_not_the_end_of_the_session()
    {
        game.Open("fight");
        FightManager.Instance.survivalActive = true;
        Assert.True(game.Tap("nav_start").Shows("First you have to finish the survival!"));
        Assert.Equal("fight", game.Screen);

        // The flag was set by hand and is not reset here, so reaching fight after the new login
        // shows that the end of the session lifted the ban.
        game.Disconnect("Empty").Wait(1.5).Login().Tap("nav_fight").Wait(Slide);
        Assert.Equal(["fight"], ShownScreens());
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.6)]
    [InlineData(1.9)]
    [InlineData(2.2)]
    public void A_session_that_ends_in_mid_fade_or_mid_slide_leaves_a_usable_login_screen(double secondsAfterLogin)
    {
        game.Disconnect("Empty").Wait(1.5).Tap("signInGuest").WaitUntil(() => game.Screen == "start");
        Menu.ForceGoToMenu("fight");
        // Sent hands over the requests gathered since it was last called. Calling it here empties
        // the list, so the check after five seconds sees just what a leftover of the dead session
        // would send.
        game.Wait(secondsAfterLogin).Disconnect("Empty").Sent();

        game.Wait(5);
        Assert.Empty(game.Sent());
        // The login screen stands in the history but is not among the panels that ShownScreens
        // finds, so the expected list is empty.
        Assert.Empty(ShownScreens());
        Assert.Equal(["login"], game.History);
        Assert.False(game.Has("UserInfo"));
        Assert.Equal("start", game.Login().Screen);
    }

    [Fact]
    public void The_arenas_podium_folds_away_and_out_again()
    {
        Assert.False(game.Open("arena").Tap("fold_arena").Has("char1Btn"));
        Assert.True(game.Tap("fold_arena").Has("char1Btn"));
    }

    /// <summary>
    /// Asks the panels themselves instead of the history, so a panel left active beneath the
    /// current screen shows up as a second name.
    /// </summary>
    static IEnumerable<string> ShownScreens() => ScreenTable.Screens.Keys.Where(name => Menu.PanelOf(name).Active);

    [Theory]
    [InlineData("start_survival", """{"success": true}""", "battle")]
    [InlineData("join_guild", """{"success": true}""", "start")]
    [InlineData("create_guild", """{"success": true}""", "start")]
    [InlineData("leave_guild", """{"success": true}""", "start")]
    [InlineData("get_war_info", """{"fight": {}}""", "battle_live")]
    public void An_answer_that_leads_to_a_screen_waits_out_a_running_slide(string method, string answer, string screen)
    {
        // Hides the field's driver: without a server, the answer comes from Receive alone and can
        // be placed in the middle of the slide that Open has just begun.
        using var game = new Driver(server: "none").LoginAlone();
        MenuManager.Instance.Open("fight");

        Assert.Equal("fight", game.Step(3).Receive(method, answer).Screen);
        Assert.Equal(screen, game.Wait(1).Screen);
        Assert.Equal(method == "start_survival" ? 1 : 0, game.Sent("survival_fight").Count);
    }
}
