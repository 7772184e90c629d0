namespace Quelt.Platform;

/// <summary>The Facebook client. Its callbacks may arrive on any thread.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    string AccessToken { get; }

    /// <param name="gameShown">Told false when the client's own screens cover the game, and true when they are gone.</param>
    void Initialize(Action done, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>Asks the player to log in; <see cref="IsLoggedIn"/> tells afterwards whether they did.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action done);

    void LogOut();
}
