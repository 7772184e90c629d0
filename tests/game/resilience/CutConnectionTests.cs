/*
 * Breaks the connection at four moments of every scene and checks that the player can go on. The
 * abstract class holds the shared tests, and each subclass says through CutAndRecover what follows
 * the cut: a quiet reconnection, or a return to the login screen and a new sign-in. A scene is
 * prepared, begun, cut, recovered and left for home, and playbacks are then started once more.
 */
using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>
/// Cuts the connection in every scene: with its request lost, with its answer lost, and early and late in what follows.
/// </summary>
public abstract class CutConnectionTests
{
    /// <summary>
    /// Served is false if the request gets lost, Answered is false if the answer is held back, and
    /// Seconds is the time from the scene's beginning to the cut.
    /// </summary>
    static readonly (string Name, bool Served, bool Answered, double Seconds)[] Moments =
    [
        ("The request is lost", false, false, 0.1),
        ("The answer is lost", true, false, 0.1),
        ("Early", true, true, 0.2),
        ("Late", true, true, 1.3),
    ];

    [Theory]
    [MemberData(nameof(Ordeal.SceneNames), MemberType = typeof(Ordeal))]
    public void The_game_can_be_played_on(string name)
    {
        using var game = Ordeal.NewGame();
        var scene = Scenes.All[name];
        // One game goes through the four moments, so damage left by one cut can also show in the
        // next.
        foreach (var (moment, served, answered, seconds) in Moments)
        {
            Ordeal.During(moment, () =>
            {
                scene.Prepare(game);
                (game.LosesRequests, game.HoldsAnswers) = (!served, !answered);
                // The flags are set after Prepare, so that it is the scene's own request that is
                // lost or left unanswered.
                scene.Begin(game);
                CutAndRecover(game.Wait(seconds));
                game.GoHome();
                if (scene.IsPlayback) PlayAgain(game, scene);
            });
        }
    }

    [Fact]
    public void A_held_upgrade_stops_spending_and_can_be_taken_up_again()
    {
        using var game = Ordeal.NewGame();
        var scene = Scenes.All["blacksmith-item"];
        scene.Enter(game);
        game.HoldsAnswers = true;

        // The cut comes while the button is still held and the first answer is missing. Holding on
        // through the recovery must not send a second upgrade.
        game.Hold("itemPopupUpgrade", () => CutAndRecover(game.Wait(0.8)));

        Assert.Single(game.Wait(1).Sent("upgrade_item"));
        game.GoHome();
        scene.Enter(game);
        // More than one request shows that holding the button repeats the upgrade again.
        Assert.True(game.Hold("itemPopupUpgrade", 0.75).Sent("upgrade_item").Count > 1);
    }

    /// <summary>
    /// Called with a scene under way. It must return with the game ready for input, as callers go
    /// home or act right after it.
    /// </summary>
    protected abstract void CutAndRecover(Driver game);

    // A flag that the broken playback left set would make the game ignore the input that starts the next.
    static void PlayAgain(Driver game, Scene scene)
    {
        scene.Prepare(game);
        scene.BeginAndAwaitAnswer(game);
        game.GoHome();
    }

    public sealed class Reconnecting : CutConnectionTests
    {
        [Theory]
        [InlineData("battle_live-round")]
        [InlineData("show_raid-fight")]
        [InlineData("dungeons-fight")]
        [InlineData("chests-reel")]
        [InlineData("rewards-spin")]
        public void An_input_whose_request_was_lost_can_be_repeated_on_the_spot(string name)
        {
            using var game = Ordeal.NewGame();
            var scene = Scenes.All[name];
            scene.Prepare(game);
            game.LosesRequests = true;
            scene.Begin(game);
            CutAndRecover(game);

            // Begins again without Prepare or a way home, so the scene itself must have become
            // ready for the same input.
            scene.BeginAndAwaitAnswer(game);
        }

        [Fact]
        public void The_offline_countdown_goes_on_and_hands_the_hero_over()
        {
            using var game = Ordeal.NewGame();
            Scenes.All["battle-simulation"].Enter(game);

            CutAndRecover(game.Tap("winButton").Tap("actionPopupBtnConfirm").Wait(1));

            // The countdown began before the cut and must still run out after the reconnection,
            // asking for the offline fight exactly once.
            game.WaitUntil(() => game.Stage.QuitRequested, within: 5);
            Assert.Single(game.Sent("start_offline_exp"));
        }

        protected override void CutAndRecover(Driver game)
        {
            // The first login is logged as well, so the wait is for one more than before the cut.
            var logins = game.Analytics.Count(IsLogin);
            game.Cut().WaitUntil(() => game.Analytics.Count(IsLogin) > logins, within: 3).Step(2);
            Assert.False(game.Rotator || MenuManager.Instance.networkError);
        }

        static bool IsLogin(string logged) => logged.StartsWith("login status=success", StringComparison.Ordinal);
    }

    public sealed class TearingDown : CutConnectionTests
    {
        protected override void CutAndRecover(Driver game)
        {
            game.Cut("Empty").Wait(2.5);
            Assert.Equal(["login"], game.History);
            // Being on the login screen is not enough: its two buttons must be the only controls,
            // with nothing left from the broken session.
            Assert.Equal(["signInGuest", "signInGoogle"], game.Controls.Select(control => control.Name));
            game.Tap("signInGuest").WaitOutEntrance().Wait(0.5).Settle();
            // Compares the whole list of active panels, so one left open behind the current screen
            // fails the test.
            Assert.Equal([game.Screen], ScreenTable.Screens.Keys.Where(screen => MenuManager.Instance.PanelOf(screen).Active));
        }
    }
}
