using Quelt.Platform;

namespace Quelt;

public sealed partial class AuthManager
{
    public void SignInPlayGames()
    {
        if (BeginSignIn()) WithPlayGamesCode(AuthFromPlayGames, text => ToggleError(text));
    }

    public void SignInAsGuest()
    {
        if (BeginSignIn()) SignIn("Guest", () => ReadyService.SignInAnonymously(), text => ToggleError(text), VerifyUser);
    }

    bool BeginSignIn()
    {
        if (!CheckInternetConnection())
        {
            ToggleError(Lang.GetText("CHECK_CONNECTION"));
            return false;
        }

        Menu.ToggleServerConnecting(true);
        Menu.ToggleLoginStatus(true);
        return true;
    }

    /// <summary>Goes on with the server authorization code, after Play Games has signed the player in if it had not.</summary>
    void WithPlayGamesCode(Action<string> proceed, Action<string> fail)
    {
        if (PlayGames.IsAuthenticated)
            Answer(true);
        else
            PlayGames.Authenticate(success => Stage.Post(() => Answer(success)));

        void Answer(bool success)
        {
            if (success)
                proceed(PlayGames.ServerAuthCode);
            else
                fail(Lang.GetText("PLAY_GAMES_ERROR"));
        }
    }

    // Signing out after a refusal makes the next press ask Play Games anew.
    void AuthFromPlayGames(string code) => SignIn(
        "Play Games", () => ReadyService.SignIn(Credential.FromPlayGames(code)), text => ToggleError(text), VerifyUser,
        refused: PlayGames.SignOut);

    /// <summary>Runs one sign-in with the identity service; each way in which it can fail has a text of its own.</summary>
    void SignIn(
        string provider, Func<Task<IIdentityUser>> start, Action<string> fail, Action signedIn, Action? refused = null,
        string beforeReason = ": ")
    {
        try
        {
            When(start(), Finish);
        }
        catch (Exception error)
        {
            fail($"{provider} sign in error{beforeReason}{error.Message}");
        }

        void Finish(Task<IIdentityUser> attempt)
        {
            if (attempt.IsCompletedSuccessfully)
            {
                authUser = attempt.Result;
                signedIn();
                return;
            }

            fail(FailureOf($"{provider} sign in", attempt));
            refused?.Invoke();
        }
    }
}
