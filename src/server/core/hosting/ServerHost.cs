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
    readonly Doorway doorway;
    readonly GameServer server;
    readonly Lock gate = new();
    readonly HashSet<Task> connections = [];
    readonly SslServerAuthenticationOptions tls;
    readonly Entrance entrance;
    readonly Task sweeping;

    ServerHost(GameServer server, TimeProvider doorClock)
    {
        this.server = server;
        doorway = new Doorway(doorClock);
        tls = new SslServerAuthenticationOptions
        {
            // Made once: from a bare certificate, each handshake would make its context anew.
            ServerCertificateContext = SslStreamCertificateContext.Create(certificateWithKey, null, offline: true),
            EnabledSslProtocols = SslProtocols.Tls12,

            // The game connects seldom, and every session kept for a quicker return would be memory that any program on
            // the machine could fill by shaking hands again and again.
            AllowTlsResume = false,
        };
        listener.Start();
        Address = new Uri($"{Uri.UriSchemeWss}://{listener.LocalEndpoint}/");
        Certificate = X509CertificateLoader.LoadCertificate(certificateWithKey.RawData);
        sweeping = doorway.Sweep(stopping.Token);
        entrance = new Entrance(listener.Server, Arrive, stopping.Token);
    }

    public Uri Address { get; }

    /// <summary>The certificate made for this run, without its key: the one for the client to pin.</summary>
    public X509Certificate2 Certificate { get; }

    /// <summary>Starts listening. The work takes a moment and is done off the calling thread.</summary>
    /// <param name="doorClock">What times how long a connection may take to show its token; the system's clock if null.</param>
    public static Task<ServerHost> StartAsync(GameServer server, TimeProvider? doorClock = null) =>
        Task.Run(() => new ServerHost(server, doorClock ?? TimeProvider.System));

    /// <summary>
    /// Opens a connection that only this process can reach, for the game's own player: however other programs crowd the
    /// port, nobody keeps him out. It speaks the WebSocket and shows its token as a connection over the port does, but
    /// without TLS: no other program can listen in or pose as the server here, and the game needs no TLS of the system.
    /// </summary>
    public Stream ConnectInside()
    {
        var (client, served) = InsideStream.Pair();
        Track(ServeInside(served));
        return client;
    }

    /// <summary>Stops listening and drops every connection without a close reason.</summary>
    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync().ConfigureAwait(false);
        entrance.Wake();
        await Task.WhenAll(entrance.Ended, sweeping).ConfigureAwait(false);
        Task[] left;
        lock (gate) left = [.. connections];
        await Task.WhenAll(left).ConfigureAwait(false);
        listener.Dispose();
        certificateWithKey.Dispose();
    }

    // A client may vanish, speak nonsense or be dropped at any moment, which ends only its own connection.
    static bool EndsConnection(Exception error) => error is IOException or SocketException or AuthenticationException
        or OperationCanceledException or ObjectDisposedException;

    /// <summary>
    /// Takes in a connection that has come, on the entrance's thread, which waits until there is room for it: meanwhile
    /// those behind it wait in the system's queue, unaccepted, which costs the process nothing.
    /// </summary>
    void Arrive(Socket socket, bool spoken)
    {
        doorway.MakeRoom(stopping.Token).GetAwaiter().GetResult();
        Track(Serve(doorway.Enter(socket), spoken));
    }

    /// <summary>
    /// Keeps a connection until it ends, so that stopping can wait for it. One that has ended is let go at once: kept on,
    /// with all that it held, it would outlive the collections of short-lived memory, and a flood of connections would
    /// leave the memory full of them.
    /// </summary>
    void Track(Task connection)
    {
        lock (gate) connections.Add(connection);
        connection.ContinueWith(
            (ended, host) =>
            {
                var self = (ServerHost)host!;
                lock (self.gate) self.connections.Remove(ended);
            },
            this, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    async Task Serve(Doorway.Visitor visitor, bool spoken)
    {
        try
        {
            // Those that connect and go before their first byte end here, before the handshake has cost anything.
            if (spoken)
                visitor.Spoke();
            else if (!await visitor.FirstByte())
                return;

            // The handshakes are not worked on by the entrance's thread.
            await Task.Yield();
            visitor.Socket.NoDelay = true;
            var transport = new NetworkStream(visitor.Socket, ownsSocket: true);
            await Serve(
                doorway.Open(visitor, transport), transport, () => doorway.Seat(visitor), () => doorway.Admit(visitor),
                visitor.Dropped);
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

    async Task ServeInside(Stream transport)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        patience.CancelAfter(Doorway.Patience);
        try
        {
            await Speak(
                transport, transport, () => Task.FromResult(true), () => patience.CancelAfter(Timeout.InfiniteTimeSpan),
                patience.Token);
        }
        catch (Exception error) when (EndsConnection(error))
        {
            // Its hero is saved already.
        }
        finally
        {
            await transport.DisposeAsync();
        }
    }

    /// <param name="handshake">What the TLS goes over: the transport, or a stream above it that takes the handshakes' turns.</param>
    /// <param name="patience">Ends the handshakes; once the client is let in, only the server's stopping ends it.</param>
    async Task Serve(
        Stream handshake, Stream transport, Func<Task<bool>> seated, Action admitted, CancellationToken patience)
    {
        await using var stream = new SslStream(handshake);
        await stream.AuthenticateAsServerAsync(tls, patience);
        await Speak(stream, transport, seated, admitted, patience);
    }

    /// <summary>The WebSocket's handshake and then the game, over a connection that is private by now.</summary>
    /// <param name="transport">What carries the connection's bytes, below TLS if there is any.</param>
    /// <param name="seated">Waits for a seat for the client once it has asked to come in; false if it found none.</param>
    async Task Speak(
        Stream stream, Stream transport, Func<Task<bool>> seated, Action admitted, CancellationToken patience)
    {
        if (await Greet(stream, seated, patience) is not { } request) return;
        using var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        await new SocketPeer(socket, transport).Serve(server, request.Cookies, admitted, stopping.Token);
    }

    /// <summary>
    /// The client's request, once it is granted; null if it has asked for anything but a WebSocket, if it found no seat and
    /// has been told so, or if it has gone.
    /// </summary>
    static async Task<UpgradeRequest?> Greet(Stream stream, Func<Task<bool>> seated, CancellationToken patience)
    {
        if (await UpgradeRequest.Read(stream, patience) is not { } request) return null;
        if (request.IsForWebSocket && !await seated())
        {
            await stream.WriteAsync(UpgradeRequest.Full, patience);
            return null;
        }

        await stream.WriteAsync(request.Answer(), patience);
        return request.IsForWebSocket ? request : null;
    }
}
