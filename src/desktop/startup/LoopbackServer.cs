using Microsoft.Extensions.Logging;
using Quelt.Platform;
using Quelt.Server;

namespace Quelt.Desktop;

/// <summary>
/// The local server, behind real TLS on a loopback port for other programs and by a way within the process for the game's
/// own player. It comes up in the background while the game loads.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly Task<GameServer> server;
    readonly Task<ServerHost> host;

    public LoopbackServer(ServerOptions options)
    {
        server = Task.Run(() => new GameServer(options));
        host = Task.Run(async () => await ServerHost.StartAsync(await server));
        Sockets = new WebSocketFactory(Endpoint(options.Log));
    }

    /// <summary>What the game is told of a damaged save that the server found as it started.</summary>
    public static SaveDamage? SaveDamageOf(GameServer server) =>
        server.SaveDamage is { } damage
            ? new(damage.SetAside, damage.Recovered, damage.LeftAlone) { Told = server.SaveDamageTold }
            : null;

    public ISocketFactory Sockets { get; }

    public void Dispose() => Task.Run(Stop).GetAwaiter().GetResult();

    async Task<ServerEndpoint> Endpoint(ILogger log)
    {
        try
        {
            var started = await host.ConfigureAwait(false);
            log.LogInformation("The local server listens on {Address}", started.Address);
            // The game's own player comes in by a way that no other program can crowd.
            return ServerEndpoint.Pinned(
                started.Address, started.Certificate, SaveDamageOf(await server.ConfigureAwait(false)),
                _ => ValueTask.FromResult(started.ConnectInside()));
        }
        catch (Exception error)
        {
            log.LogError("The local server could not start: {Reason}", error.Message);
            throw new ServerStartException(error.Message, error);
        }
    }

    async Task Stop()
    {
        await Task.WhenAny(host);
        if (host.IsCompletedSuccessfully) await host.Result.DisposeAsync();
    }
}
