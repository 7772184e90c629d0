namespace Quelt.Platform;

/// <summary>A games service with one local profile and no sign-in form.</summary>
public sealed class LocalPlayGames : IPlayGames
{
    bool active;

    public string Profile { get; set; } = "local";
    public bool RefusesAuthentication { get; set; }

    public bool IsAuthenticated { get; private set; }
    public string ServerAuthCode => IsAuthenticated ? Profile : "";

    public void Activate() => active = true;

    public void Authenticate(Action<bool> done)
    {
        IsAuthenticated = active && !RefusesAuthentication;
        done(IsAuthenticated);
    }

    public void SignOut() => IsAuthenticated = false;
}
