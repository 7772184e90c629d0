namespace Quelt.Platform;

/// <summary>Makes sockets for the game server.</summary>
public interface ISocketFactory
{
    IGameSocket Create();

    /// <summary>What the game's own server found damaged in the save as it started; null if nothing, or for another server.</summary>
    SaveDamage? SaveDamage => null;
}
