/*
 * Tests the guides that greet a player on a screen, and the typing of their text. The game starts
 * signed in as the veteran with the entrance waited out, so that guides come from the test's own
 * moves. Which ones were seen is kept in the device's preferences, which outlast a restart.
 */
using Quelt.Art;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class GuideTests : IDisposable
{
    readonly Driver game = new Driver(hero: "veteran").SignIn().WaitOutEntrance();

    static NpcManager Guides => NpcManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guide_comes_once_on_a_device_and_again_when_asked_for_help()
    {
        game.Tap("to_shop").Wait(0.6).Back().Wait(1);
        Assert.True(game.Shows("MICHAEL"));
        game.Back().Wait(0.6);
        Assert.Equal((false, "shop"), (Guides.visible, game.Screen));
        // The name is stored with a comma before it, which is why the list read back in the next
        // test starts with an empty entry.
        Assert.Equal(",shop", game.Local.Preferences.GetString(Cryptography.GetSHA256("NpcArray")));

        game.Restart().SignIn().WaitOutEntrance().Tap("to_shop").Wait(1);
        Assert.False(Guides.visible);
        Assert.True(game.Tap("guideHelp").Wait(1.5).Shows("MICHAEL"));
        Assert.Contains("show_npc_dialog name=shop player_lvl=45", game.Analytics);

        // The first tap leaves the guide up, and only the second closes it.
        Assert.True(game.TapAt(20, 400).Wait(1).Has("closeGuide"));
        Assert.False(game.TapAt(20, 400).Wait(1).Has("closeGuide"));
    }

    [Fact]
    public void A_screen_opened_under_a_guide_neither_spends_its_own_guide_nor_takes_the_words_away()
    {
        game.Open("fight").Open("stats").Wait(1);

        Assert.Contains("Hello Adventurer!", game.TextOf("dynamicRect"));
        // Only fight counts as seen, so the guide of stats is still to come.
        Assert.Equal(["", "fight"], SettingsManager.Instance.GetNpcArray());
    }

    [Fact]
    public void Thirteen_screens_offer_help_from_twelve_different_people()
    {
        var helped = ScreenTable.Screens.Keys
            .Where(screen => MenuManager.Instance.PanelOf(screen).Descendants().Count(node => node.Name == "guideHelp") == 1)
            .Select(screen => Guide.Kinds[Guide.KindOf(ScreenTable.Screens[screen]) ?? ""]).ToList();

        // Kinds are counted here, not screens: 13 kinds with 12 figures means that two of them
        // share one.
        Assert.Equal((13, 12), (helped.Distinct().Count(), helped.DistinctBy(guide => guide.Figure).Count()));
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(2)]
    public void No_guide_stays_over_the_login_screen(double seconds)
    {
        game.Tap("to_fight").Wait(seconds).Disconnect("Empty").Wait(2);

        Assert.False(Guides.visible);
        Assert.Equal("start", game.Login().Screen);
    }

    [Fact]
    public void Typing_takes_real_time_and_the_first_press_completes_it_while_the_second_asks_for_more()
    {
        var text = new string('a', 100);
        var typed = new TextAnimator(Ui.Text(text)) { playOnStart = true, highlightColor = Color.White };
        var (completed, asked) = (0, 0);
        typed.OnComplete.AddListener(() => completed++);
        typed.OnRequestProgress.AddListener(() => asked++);
        // With the game's clock stopped, letters can only appear if typing follows real time.
        game.Stage.TimeScale = 0;

        game.Show(typed.label);
        Assert.StartsWith("<color=#FFFFFF>a</color>", typed.label.Text);
        game.Wait(3.95);
        Assert.InRange(typed.label.MaxVisibleCharacters, 70, 99);

        // The text is still unfinished, so this press completes it and drops the colour tag; the
        // tap after it asks for more.
        game.Press(Key.Left);
        Assert.Equal((text, false, 1, 0), (typed.label.Text, typed.IsAnimating(), completed, asked));
        game.TapAt(10, 10);
        Assert.Equal((1, 1), (completed, asked));
    }
}
