namespace Quelt.Platform;

/// <summary>A platform's proof of who the player is. Not a record, so that printing it never shows the secret.</summary>
public sealed class Credential
{
    Credential(string provider, string secret) => (Provider, Secret) = (provider, secret);

    public string Provider { get; }
    public string Secret { get; }

    public static Credential FromPlayGames(string serverAuthCode) => new("google", serverAuthCode);

    public static Credential FromFacebook(string accessToken) => new("facebook", accessToken);
}
