namespace Quelt.Platform;

/// <summary>Makes sockets for the game server.</summary>
public interface ISocketFactory
{
    IGameSocket Create();
}
