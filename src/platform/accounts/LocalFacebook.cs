namespace Quelt.Platform;

/// <summary>A Facebook client with one local profile and no log-in form.</summary>
public sealed class LocalFacebook : IFacebook
{
    Action<bool>? gameShown;

    public string Profile { get; set; } = "local";
    public bool CancelsLogIn { get; set; }

    public bool IsInitialized => gameShown is not null;
    public bool IsActivated { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string AccessToken => IsLoggedIn ? Profile : "";

    public void Initialize(Action done, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        done();
    }

    public void ActivateApp() => IsActivated = true;

    public void LogIn(IReadOnlyList<string> readPermissions, Action done)
    {
        IsLoggedIn = !CancelsLogIn;
        done();
    }

    public void LogOut() => IsLoggedIn = false;

    /// <summary>Acts as if a screen of the client had come over the game, or gone again.</summary>
    public void CoverGame(bool covered) => gameShown?.Invoke(!covered);
}
