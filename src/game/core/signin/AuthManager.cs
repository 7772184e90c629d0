/*
 * Prepares the identity service and keeps track of who is signed in. OnStart has the dependencies
 * checked, and only a good result leads to InitializeAuth, which stores the service and subscribes
 * to its events. A sign-in then sets authUser, and VerifyUser fetches that user's token and passes
 * it to the server link. Results and events that change this state come through Stage.Post, so
 * they may run after a sign-out and must check the state again.
 */
using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt;

/// <summary>Turns a platform account into the identity token with which the server link opens a session.</summary>
public sealed partial class AuthManager : Singleton<AuthManager>
{
    /// <summary>
    /// Holds the user last seen for each AppName, so that AuthStateChanged can tell a sign-out from
    /// a report that nobody was signed in.
    /// </summary>
    readonly Dictionary<string, IIdentityUser?> userByAuth = [];
    IIdentityService? authService;
    /// <summary>
    /// Null means that nobody is signed in: FetchToken then connects with null, and drops a token
    /// that arrives too late.
    /// </summary>
    IIdentityUser? authUser;

    /// <summary>The push service's registration token, once it has reported one. It never goes to the log.</summary>
    public string? notifyToken { get; private set; }

    static IPlayGames PlayGames => Game.Services.PlayGames;

    /// <summary>
    /// Throws until InitializeAuth has run. SignIn evaluates it inside its try, so a press that
    /// comes too early ends as an error text.
    /// </summary>
    IIdentityService ReadyService => authService ?? throw new InvalidOperationException("The sign-in service is not ready.");

    public bool CheckInternetConnection() => Game.Services.Device.IsNetworkReachable;

    public void Logout()
    {
        SignOutEverywhere();
        WebManager.Instance.ConnectServer(null);
    }

    /// <summary>Signs out of every account, at the end of each session.</summary>
    public void ClearConnections()
    {
        SignOutEverywhere();
        WebManager.Instance.tokenId = null;
    }

    protected override void OnStart()
    {
        When(Game.Services.Identity.CheckAndFixDependencies(), OnDependenciesChecked);
        PlayGames.Activate();
        Node.AddComponent(new FacebookInit());
    }

    /// <summary>
    /// The service is null if the dependency check never succeeded. Clearing it also makes an
    /// AuthStateChanged call that is still queued return at once.
    /// </summary>
    protected override void OnDestroy()
    {
        authService?.UserChanged -= AuthStateChanged;
        authService?.TokenChanged -= IdTokenChanged;
        authService = null;
        Game.Services.Push.TokenReceived -= OnTokenReceived;
        Game.Services.Push.MessageReceived -= OnMessageReceived;
    }

    /// <summary>Goes on with a task of an outside service on the main thread, however and wherever it ends.</summary>
    void When<T>(T task, Action<T> ended) where T : Task =>
        task.ContinueWith(_ => Stage.Post(() => ended(task)), TaskContinuationOptions.ExecuteSynchronously);

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        try
        {
            // GetResult rethrows the task's own exception, not an AggregateException, so the
            // message below names the real cause. The catch also covers a throw from
            // InitializeAuth.
            var status = check.GetAwaiter().GetResult();
            if (status == DependencyStatus.Available)
                InitializeAuth();
            else
                ShowError($"Not all dependencies of the sign-in service were resolved. Please restart the game. {status}", true);
        }
        catch (Exception error)
        {
            ShowError($"Game initialize error: {error.Message}", hideButtons: true);
        }
    }

    void InitializeAuth()
    {
        authService = Game.Services.Identity;
        authService.UserChanged += AuthStateChanged;
        authService.TokenChanged += IdTokenChanged;

        var push = Game.Services.Push;
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
        When(push.RequestPermission(), _ => Stage.Log.LogDebug("The permission for notifications was asked for"));
        Stage.Log.LogDebug("The sign-in service is initialised");
    }

    void SignOutEverywhere()
    {
        authService?.SignOut();
        // Cleared at once, without waiting for UserChanged, so that a token request still running
        // finds no user.
        authUser = null;
        if (Game.Services.Facebook.IsLoggedIn) Game.Services.Facebook.LogOut();
        PlayGames.SignOut();
    }

    void AuthStateChanged(object? sender, EventArgs e) => Stage.Post(() =>
    {
        if (authService is null || sender != authService) return;

        // Read before the next line overwrites it. Null followed by null returns below; a user
        // followed by null is a sign-out and resets the login screen, with no message because the
        // text is empty.
        var recorded = userByAuth.GetValueOrDefault(authService.AppName);
        authUser = userByAuth[authService.AppName] = authService.CurrentUser;
        if (recorded is null || authUser is not null) return;

        Stage.Log.LogInformation("The user has signed out");
        ToggleError("");
    });

    void IdTokenChanged(object? sender, EventArgs e) => Stage.Post(() =>
    {
        // While FetchToken has a request of its own running, a second one is not started.
        if (sender != authService || fetchingToken || authService?.CurrentUser is not { } user) return;
        When(TokenOf(user, forceRefresh: false), _ => Stage.Log.LogDebug("The identity token has changed"));
    });

    void OnTokenReceived(string token) => Stage.Post(() => notifyToken = token);

    void OnMessageReceived(string sender) => Stage.Log.LogInformation("A push message has come from {Sender}", sender);
}
