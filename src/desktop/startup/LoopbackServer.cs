using Microsoft.Extensions.Logging;
using Quelt.Platform;
using Quelt.Server;

namespace Quelt.Desktop;

/// <summary>The local server behind real TLS on this machine. It comes up in the background while the game loads.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly Task<ServerHost> host;

    public LoopbackServer(ServerOptions options)
    {
        host = Task.Run(() => ServerHost.StartAsync(new GameServer(options)));
        Sockets = new WebSocketFactory(Endpoint(options.Log));
    }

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
                started.Address, started.Certificate, _ => ValueTask.FromResult(started.ConnectInside()));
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
