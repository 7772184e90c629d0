namespace Quelt.Platform;

/// <summary>The Google Play Games client. Its callbacks may arrive on any thread.</summary>
public interface IPlayGames
{
    bool IsAuthenticated { get; }

    /// <summary>What the identity service takes as proof of the authenticated player.</summary>
    string ServerAuthCode { get; }

    /// <summary>Makes this the games service, set to hand out server authorization codes without forcing new ones.</summary>
    void Activate();

    void Authenticate(Action<bool> done);
    void SignOut();
}
