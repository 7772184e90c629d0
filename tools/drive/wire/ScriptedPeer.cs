/*
 * Plays the server's side of a WebSocket on a stream that is already connected. Upgrade reads the
 * HTTP request, answers it and wraps the same stream in a WebSocket. From then on nothing runs in
 * the background: frames are read only while Receive or Drain is waiting.
 */
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Quelt.Drive;

/// <summary>The server's end of one connection. Disposing it drops the line without a goodbye.</summary>
public sealed record ScriptedPeer(WebSocket Socket, string Cookies) : IDisposable
{
    const string HandshakeGuid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    public static async Task<ScriptedPeer> Upgrade(Stream stream)
    {
        // The stream must outlive the reader, as the WebSocket takes it over.
        using var reader = new StreamReader(stream, leaveOpen: true);
        Dictionary<string, string> headers = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            // The request line has no ": " and is skipped; a value keeps any later ": " of its
            // own.
            if (line.Split(": ", 2) is [var name, var value]) headers[name] = value;
        }

        // The WebSocket standard fixes this proof: the key's text, not its decoded bytes, is
        // joined to the GUID and hashed, and the client rejects any other value.
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(headers["Sec-WebSocket-Key"] + HandshakeGuid)));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            "HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Accept: {accept}\r\n\r\n"));
        return new(WebSocket.CreateFromStream(stream, new() { IsServer = true }), headers.GetValueOrDefault("Cookie", ""));
    }

    public Task Send(string text) => Send(Encoding.UTF8.GetBytes(text), last: true);

    /// <summary>
    /// With last false the message stays open, and the next fragment continues it.
    /// </summary>
    public Task Send(byte[] fragment, bool last) =>
        Socket.SendAsync(fragment, WebSocketMessageType.Text, last, CancellationToken.None);

    /// <summary>The next short message, or null once the client has said goodbye.</summary>
    public async Task<string?> Receive()
    {
        var buffer = new byte[4096];
        // One read takes at most 4096 bytes, so a longer message would come back in pieces over
        // several calls. Silence ends in a TimeoutException.
        var result = await Socket.ReceiveAsync(buffer, CancellationToken.None).WaitAsync(ScriptedServer.Patience);
        return result.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer, 0, result.Count);
    }

    /// <summary>Reads and forgets whatever comes until the line ends, which answers the client's pings and goodbye.</summary>
    public async Task Drain()
    {
        var buffer = new byte[4096];
        try
        {
            while ((await Socket.ReceiveAsync(buffer, CancellationToken.None)).MessageType != WebSocketMessageType.Close)
            {
            }

            await Socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        }
        catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException)
        {
            // The line is gone.
        }
    }

    /// <summary>
    /// Sends the close frame without waiting for the client's answer, which a later Receive reports
    /// as null.
    /// </summary>
    public Task Close(string reason) =>
        Socket.CloseOutputAsync(WebSocketCloseStatus.PolicyViolation, reason, CancellationToken.None);

    public void Dispose() => Socket.Dispose();
}
