using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt;

public sealed partial class AuthManager
{
    bool fetchingToken;

    /// <summary>Opens a new socket with a new token, after a series of reconnects has failed.</summary>
    public void RefreshSession() =>
        FetchToken(forceRefresh: true, token => WebManager.Instance.SocketConnect(login: false, token), LogRefreshFailure);

    /// <summary>Gives the server link a new token for its next connect.</summary>
    public void RefreshToken() => FetchToken(forceRefresh: true, WebManager.Instance.UpdateToken, LogRefreshFailure);

    // A request that cannot even start counts as a failed one, or fetchingToken would stay set for good.
    static async Task<string> TokenOf(IIdentityUser user, bool forceRefresh) =>
        await user.GetToken(forceRefresh).ConfigureAwait(false);

    void VerifyUser() => FetchToken(forceRefresh: false, WebManager.Instance.ConnectServer, text => ToggleError(text));

    void FetchToken(bool forceRefresh, Action<string> use, Action<string> fail)
    {
        if (authUser is null)
        {
            WebManager.Instance.ConnectServer(null);
            return;
        }

        if (fetchingToken) return;
        fetchingToken = true;
        When(TokenOf(authUser, forceRefresh), request =>
        {
            fetchingToken = false;

            // The session ended meanwhile: its token must not open another behind the login screen.
            if (authUser is null) return;
            if (request.IsCompletedSuccessfully)
                use(request.Result);
            else
                fail(FailureOf("User login", request));
        });
    }

    void LogRefreshFailure(string text) => Stage.Log.LogWarning("The identity token was not refreshed. {Failure}", text);
}
