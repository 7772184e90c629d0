using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;

namespace Quelt.Server;

/// <summary>
/// Serves a <see cref="GameServer"/> over a secure WebSocket on a free loopback port. It shares the player's process, and
/// a whole web server for this one request would cost more time and memory than all the rest of the local server.
/// </summary>
public sealed class ServerHost : IAsyncDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly X509Certificate2 certificateWithKey = LoopbackCertificate.Create();
    readonly Doorway doorway = new();
    readonly GameServer server;
    readonly Task serving;

    ServerHost(GameServer server)
    {
        this.server = server;
        listener.Start();
        Address = new Uri($"{Uri.UriSchemeWss}://{listener.LocalEndpoint}/");
        Certificate = X509CertificateLoader.LoadCertificate(certificateWithKey.RawData);
        serving = ServeAll();
    }

    public Uri Address { get; }

    /// <summary>The certificate made for this run, without its key: the one for the client to pin.</summary>
    public X509Certificate2 Certificate { get; }

    /// <summary>Starts listening. The work takes a moment and is done off the calling thread.</summary>
    public static Task<ServerHost> StartAsync(GameServer server) => Task.Run(() => new ServerHost(server));

    /// <summary>Stops listening and drops every connection without a close reason.</summary>
    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync().ConfigureAwait(false);
        await serving.ConfigureAwait(false);
        listener.Dispose();
        certificateWithKey.Dispose();
    }

    // A client may vanish, speak nonsense or be dropped at any moment, which ends only its own connection.
    static bool EndsConnection(Exception error) => error is IOException or SocketException or AuthenticationException
        or OperationCanceledException or ObjectDisposedException;

    async Task ServeAll()
    {
        List<Task> connections = [];
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                connections.RemoveAll(connection => connection.IsCompleted);
                if (doorway.Enter(client, stopping.Token) is { } visitor)
                    connections.Add(Task.Run(() => Serve(visitor)));
                else
                    client.Dispose();
            }
            catch (Exception error) when (EndsConnection(error))
            {
                // Either it is time to stop, or that client has left before its turn.
            }
        }

        await Task.WhenAll(connections);
    }

    async Task Serve(Doorway.Visitor visitor)
    {
        try
        {
            visitor.Client.NoDelay = true;
            await using var stream = new SslStream(visitor.Client.GetStream());
            if (await Greet(stream, visitor.Ending) is not { } request) return;
            using var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
            await new SocketPeer(socket).Serve(server, request.Cookies, () => doorway.Admit(visitor), visitor.Ending);
        }
        catch (Exception error) when (EndsConnection(error))
        {
            // Its hero is saved already.
        }
        finally
        {
            doorway.Leave(visitor);
        }
    }

    /// <summary>The client's request, once it is granted; null if it has asked for anything but a WebSocket.</summary>
    async Task<UpgradeRequest?> Greet(SslStream stream, CancellationToken patience)
    {
        var tls = new SslServerAuthenticationOptions
        {
            ServerCertificate = certificateWithKey,
            EnabledSslProtocols = SslProtocols.Tls12,
        };
        await stream.AuthenticateAsServerAsync(tls, patience);

        var request = await UpgradeRequest.Read(stream, patience);
        await stream.WriteAsync(request.Answer(), patience);
        return request.IsForWebSocket ? request : null;
    }
}
