/*
 * Taps the guest and Google buttons while the local identity, device and account services are set
 * to succeed, fail or refuse, and checks what the player is told and which accounts remain. Start
 * builds the game with those services prepared before it runs. Services can also be changed later
 * through game.Local, as the retry after a failed sign-in does.
 */
using Quelt.Drive;
using Quelt.Platform;

namespace Quelt.Tests;

public class SignInTests
{
    const string Guest = "signInGuest", Google = "signInGoogle";
    /// <summary>
    /// Attribute arguments must be constants, so the expected texts can be built from this message
    /// because it is a constant too.
    /// </summary>
    const string Reason = LocalIdentityService.FailureMessage;

    /// <summary>
    /// Signing in has two stages, the account and then its token. In the first, CannotStart and
    /// Fails have different texts; in the second, both give the same one.
    /// </summary>
    [Theory]
    [InlineData(Guest, Outcome.CannotStart, Outcome.Succeeds, $"Guest sign in error: {Reason}")]
    [InlineData(Guest, Outcome.IsCanceled, Outcome.Succeeds, "Guest sign in was canceled.")]
    [InlineData(Guest, Outcome.Fails, Outcome.Succeeds, $"Guest sign in encountered an error: {Reason}")]
    [InlineData(Google, Outcome.CannotStart, Outcome.Succeeds, $"Play Games sign in error: {Reason}")]
    [InlineData(Google, Outcome.IsCanceled, Outcome.Succeeds, "Play Games sign in was canceled.")]
    [InlineData(Google, Outcome.Fails, Outcome.Succeeds, $"Play Games sign in encountered an error: {Reason}")]
    [InlineData(Guest, Outcome.Succeeds, Outcome.IsCanceled, "User login was canceled.")]
    [InlineData(Guest, Outcome.Succeeds, Outcome.Fails, $"User login encountered an error: {Reason}")]
    [InlineData(Guest, Outcome.Succeeds, Outcome.CannotStart, $"User login encountered an error: {Reason}")]
    public void AFailedSignInSaysWhyAndCanBeTriedAgain(string button, Outcome signIn, Outcome token, string text)
    {
        using var game = Start(local => (local.Identity.SignInOutcome, local.Identity.TokenOutcome) = (signIn, token));

        game.Tap(button).Wait(0.5);

        Assert.Superset(new HashSet<string> { "Error", text }, game.Texts.ToHashSet());
        // Play Games stays authenticated in just one failing case, when the Google sign-in cannot
        // start. After a cancelled or failed one it must be signed out again.
        Assert.Equal(button == Google && signIn == Outcome.CannotStart, game.Local.PlayGames.IsAuthenticated);
        // With both stages set to succeed and the popup hidden, the same button must now lead to
        // the start screen, so the failure may leave nothing behind that blocks it.
        game.Local.Identity.SignInOutcome = game.Local.Identity.TokenOutcome = Outcome.Succeeds;
        MenuManager.Instance.HideInfo();
        game.Tap(button).WaitUntil(() => MenuManager.Instance.GetCurrentMenu() == "start");
    }

    /// <summary>
    /// Play Games refuses in all three cases. The offline Google case still shows the network text,
    /// so the network is checked first.
    /// </summary>
    [Theory]
    [InlineData(Guest, true, "Please check internet connection.")]
    [InlineData(Google, true, "Please check internet connection.")]
    [InlineData(Google, false, "Failed to authenticate.")]
    public void NobodyIsSignedInWithoutANetworkOrPlayGamesConsent(string button, bool offline, string text)
    {
        using var game = Start(local => (local.Device.Offline, local.PlayGames.RefusesAuthentication) = (offline, true));

        game.Tap(button).Wait(0.5);

        Assert.True(game.Shows(text) && game.Has(button));
        Assert.Null(game.Local.Identity.CurrentUser);
    }

    [Fact]
    public void MissingDependenciesTakeTheButtonsAway()
    {
        using var game = Start(local => local.Identity.Dependencies = DependencyStatus.Outdated);

        Assert.EndsWith("Please restart the game. Outdated", game.TextOf("infoPopupText"));
        Assert.False(game.Has(Guest) || game.Has(Google));
    }

    [Fact]
    public void LoggingOutLeavesEveryAccount()
    {
        // Facebook is logged in beforehand and the Google button adds the Play Games and identity
        // accounts, so Logout has three to leave.
        using var game = Start(local => local.Facebook.LogIn([], () => { }));
        game.Tap(Google).WaitUntil(() => MenuManager.Instance.GetCurrentMenu() == "start");

        AuthManager.Instance.Logout();
        game.Wait(1.5);

        Assert.Null(game.Local.Identity.CurrentUser);
        Assert.False(game.IsConnected || game.Local.PlayGames.IsAuthenticated || game.Local.Facebook.IsLoggedIn);
        Assert.True(game.Has(Guest) && !game.Has("infoPopup"));
    }

    [Fact]
    public void GameTimeStandsStillBehindFacebooksScreens()
    {
        using var game = Start(_ => { });

        game.Local.Facebook.CoverGame(true);
        Assert.Equal(0, game.Step().Stage.TimeScale);
        game.Local.Facebook.CoverGame(false);
        Assert.Equal((1, true), (game.Step().Stage.TimeScale, game.Local.Facebook.IsActivated));
    }

    static Driver Start(Action<LocalServices> prepare) => new Driver(new DriverOptions
    {
        Prepare = local =>
        {
            // Set before the test's own preparation runs, so that a test can still override it.
            local.Preferences.SetInt("eula", 1);
            prepare(local);
        },
    }).Wait(0.5);
}
