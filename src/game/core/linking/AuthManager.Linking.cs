/*
 * Links the running session's player to a Play Games or Facebook identity. Both paths go through
 * BeginLink, the provider's own login and SignIn with the resulting credential; SendIdentity then
 * fetches the identity's token and sends it to the server. If that identity already owns a
 * character, the server answers with a LinkConflict, which SocialManager turns into a choice.
 */
using Quelt.Platform;

namespace Quelt;

// A link runs within a session, so its failures are only shown: the session's token stays as it is.
public sealed partial class AuthManager
{
    const string FacebookSignIn = "Facebook sign in";

    /// <summary>
    /// True while a Facebook identity's token is being fetched, so that a second sign-in meanwhile
    /// does not send it twice.
    /// </summary>
    bool fetchingFbToken;

    static IFacebook Facebook => Game.Services.Facebook;

    public void ConnectToPlayGames()
    {
        if (BeginLink()) WithPlayGamesCode(ConnectToAuthFromPlayGames, FailLink);
    }

    public void ConnectToFacebook()
    {
        if (BeginLink()) Facebook.LogIn(["public_profile"], () => Stage.Post(FbConnectCallback));
    }

    public void ConnectedToFacebook() =>
        Menu.Inform("Your account is already linked to Facebook.");

    /// <summary>
    /// On false the player has already seen the reason, so callers just stop.
    /// </summary>
    bool BeginLink()
    {
        var online = CheckInternetConnection();
        if (online) ToggleRotator(true);
        else FailLink(Lang.GetText("CHECK_CONNECTION"));
        return online;
    }

    void FailLink(string text) => ShowError(text);

    void ConnectToAuthFromPlayGames(string code) => SignIn(
        "Play Games", () => ReadyService.SignIn(Credential.FromPlayGames(code)), FailLink,
        () => SendIdentity("google_connect", "User login", () => fetchingToken = false), refused: PlayGames.SignOut);

    void FbConnectCallback()
    {
        if (!Facebook.IsLoggedIn)
        {
            FailLink($"{FacebookSignIn} was canceled.");
            return;
        }

        var credential = Credential.FromFacebook(Facebook.AccessToken);
        SignIn("Facebook", () => ReadyService.SignIn(credential), FailLink, SendFacebookIdentity, beforeReason: ". ");
    }

    void SendFacebookIdentity()
    {
        if (fetchingFbToken) return;
        // Stays false without a user, since SendIdentity then returns before it calls fetched, and
        // a set flag would block later attempts.
        fetchingFbToken = authUser is not null;
        SendIdentity("facebook_connect", FacebookSignIn, () => fetchingFbToken = false);
    }

    /// <summary>Sends the token of the identity that has just signed in.</summary>
    void SendIdentity(string method, string step, Action fetched)
    {
        if (authUser is null)
        {
            FailLink($"{step} encountered an error. Please try again or restart the application.");
            return;
        }

        When(TokenOf(authUser, forceRefresh: false), request =>
        {
            // Runs before the outcome is checked, so that a failed fetch also clears the caller's
            // flag.
            fetched();
            if (request.IsCompletedSuccessfully) Requests.Ask(method, $$"""{"token": "{{request.Result}}"}""");
            else FailLink(FailureOf(step, request));
        });
    }
}
