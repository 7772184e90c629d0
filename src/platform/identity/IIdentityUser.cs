namespace Quelt.Platform;

/// <summary>Someone signed in to the identity service.</summary>
public interface IIdentityUser
{
    /// <summary>The token that proves this identity to the game server; with <paramref name="forceRefresh"/> a new one.</summary>
    Task<string> GetToken(bool forceRefresh);
}
