namespace Quelt.Platform;

/// <summary>Makes real sockets. The endpoint may come later, since the local server starts while the game loads.</summary>
public sealed class WebSocketFactory(Task<ServerEndpoint> endpoint) : ISocketFactory
{
    public WebSocketFactory(ServerEndpoint endpoint) : this(Task.FromResult(endpoint))
    {
    }

    /// <summary>How long a connect, a ping or a goodbye may take, and how long the line rests before a ping.</summary>
    public TimeSpan WaitTime { get; init; } = TimeSpan.FromSeconds(10);

    public IGameSocket Create() => new GameSocket(endpoint, WaitTime);

    public SaveDamage? SaveDamage => endpoint.IsCompletedSuccessfully ? endpoint.Result.SaveDamage : null;
}
