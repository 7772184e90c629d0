using System.Net.WebSockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Threading.Channels;

namespace Quelt.Platform;

/// <summary>One connection of a <see cref="GameSocket"/>, from the handshake to the close.</summary>
sealed class Connection(TimeSpan waitTime) : IDisposable
{
    const int ChunkBytes = 16 * 1024;

    /// <summary>What the socket says of a fault for which it gives no reason.</summary>
    static readonly string UnexplainedFault = new WebSocketException(WebSocketError.Faulted).Message;

    readonly ClientWebSocket socket = new();
    readonly Channel<string> outbox = Channel.CreateUnbounded<string>(new() { SingleReader = true });

    // Never disposed: the game's thread may close a connection that is just ending by itself.
    readonly CancellationTokenSource abandon = new();
    volatile bool closing;

    // What the TLS handshake got to, for the log when the connect fails.
    volatile bool certificateShown;
    volatile string? certificateRefusal;

    public bool IsOpen => !closing && socket.State == WebSocketState.Open;

    public bool IsClosing => closing;

    public async Task Open(Task<ServerEndpoint> endpoint, string cookieHeader)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abandon.Token);
        deadline.CancelAfter(waitTime);
        var server = await endpoint.WaitAsync(deadline.Token);

        socket.Options.KeepAliveInterval = waitTime;
        socket.Options.KeepAliveTimeout = waitTime;
        socket.Options.CollectHttpResponseDetails = true;
        socket.Options.SetRequestHeader("Cookie", cookieHeader);
        using var invoker = new HttpMessageInvoker(HandlerFor(server));
        try
        {
            await socket.ConnectAsync(server.ConnectAddress, invoker, deadline.Token);
        }
        catch (Exception error) when (!abandon.IsCancellationRequested)
        {
            var handshake = new Handshake(
                server.Address, waitTime, deadline.IsCancellationRequested, certificateShown, certificateRefusal,
                socket.HttpStatusCode);
            throw new ConnectFailedException(handshake.Explain(error));
        }
    }

    /// <summary>Sends and receives until the connection ends, and gives the server's reason.</summary>
    public async Task<string> Exchange(Action<ReadOnlyMemory<byte>> deliver)
    {
        var sending = SendAll();
        await ReceiveAll(deliver);
        var reason = socket.CloseStatusDescription ?? "";
        Close();
        await sending;
        return reason;
    }

    public void Send(string text) => outbox.Writer.TryWrite(text);

    public void Close()
    {
        closing = true;
        outbox.Writer.TryComplete();
        abandon.CancelAfter(socket.State is WebSocketState.None or WebSocketState.Connecting ? TimeSpan.Zero : waitTime);
    }

    public void Dispose()
    {
        outbox.Writer.TryComplete();
        socket.Dispose();
    }

    SocketsHttpHandler HandlerFor(ServerEndpoint server) => new()
    {
        // A redirect would hand the token to whichever host it names.
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = !server.Address.IsLoopback,
        ConnectCallback = server.Inside is { } inside ? (_, cancel) => inside(cancel) : null,
        SslOptions =
        {
            EnabledSslProtocols = SslProtocols.Tls12,
            RemoteCertificateValidationCallback = (_, shown, chain, errors) =>
            {
                certificateShown = true;
                certificateRefusal = shown is X509Certificate2 certificate
                    ? server.Refusal(certificate, chain, errors)
                    : "the server showed none";
                return certificateRefusal is null;
            },
        },
    };

    async Task ReceiveAll(Action<ReadOnlyMemory<byte>> deliver)
    {
        var (buffer, length) = (new byte[ChunkBytes], 0);
        while (true)
        {
            // Doubled up to the longest message, and no further.
            if (buffer.Length - length < ChunkBytes)
                Array.Resize(ref buffer, Math.Min(2 * buffer.Length, GameSocket.MaxMessageBytes + ChunkBytes));

            var chunk = await Receive(buffer.AsMemory(length));
            if (chunk.MessageType == WebSocketMessageType.Close) return;

            length += chunk.Count;
            if (length > GameSocket.MaxMessageBytes) throw new InvalidDataException("A message is too long.");
            if (!chunk.EndOfMessage) continue;

            if (chunk.MessageType == WebSocketMessageType.Text) deliver(buffer.AsMemory(0, length));
            LongMessages.Delivered(length);

            // A long message is often followed by more; a short one gives up the room that they took.
            if (length <= LongMessages.Shortest && buffer.Length > LongMessages.Shortest) buffer = new byte[ChunkBytes];
            length = 0;
        }
    }

    // The socket fails the connection with 1007 itself, as the standard asks, but says only that it was aborted.
    async ValueTask<ValueWebSocketReceiveResult> Receive(Memory<byte> room)
    {
        try
        {
            return await socket.ReceiveAsync(room, abandon.Token);
        }
        catch (WebSocketException error) when (IsTextThatIsNotUtf8(error))
        {
            throw new InvalidDataException(
                "The server sent text that is not UTF-8, so the connection was closed with 1007 (invalid payload data).");
        }
    }

    // Its other protocol errors say what they are, and a close frame that it cannot read leaves it closed, not aborted.
    bool IsTextThatIsNotUtf8(WebSocketException error) =>
        error is { WebSocketErrorCode: WebSocketError.Faulted, InnerException: null }
        && error.Message == UnexplainedFault
        && socket.State == WebSocketState.Aborted;

    async Task SendAll()
    {
        try
        {
            await foreach (var text in outbox.Reader.ReadAllAsync(abandon.Token))
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, abandon.Token);

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", abandon.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The receiving side meets the same end and reports it, with the server's reason if one arrived.
        }
    }
}
