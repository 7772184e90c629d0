using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Text;

namespace Quelt.Drive;

/// <summary>
/// Clients of the local server that speak the WebSocket by hand, as a program of an attacker's would, so that nothing reads
/// for them: one that asks as fast as it can and never reads an answer, and one with a forged token that has begun a long
/// message when it is turned away.
/// </summary>
public static class RawClient
{
    /// <summary>How much of its message the turned-away client sends, as the forged flood does.</summary>
    public const int LongMessageBytes = Churner.FloodBytes;

    const int RequestsPerWrite = 512;
    static readonly byte[] StatsRequest = Frame("""{"method":"get_stats","message":""}"""u8);
    static readonly byte[] Reason = "Unauthorized"u8.ToArray();

    /// <summary>
    /// Signs in with the token and asks for the hero's stats as fast as it can, reading nothing but the server's answer to
    /// the upgrade, until the server cuts it off or it is stopped. Gives how many requests it wrote, and whether the server
    /// ended the connection, at whatever step.
    /// </summary>
    public static async Task<(long Requests, bool CutOff)> AskWithoutReading(int port, string token, CancellationToken stop)
    {
        var burst = new byte[StatsRequest.Length * RequestsPerWrite];
        for (var at = 0; at < burst.Length; at += StatsRequest.Length) StatsRequest.CopyTo(burst, at);
        var requests = 0L;
        try
        {
            await using var stream = await Upgrade(port, $"token={token}; version={WebManager.currentVersion}", stop);
            if (await Status(stream, stop) != 101) return (0, true);
            while (true)
            {
                await stream.WriteAsync(burst, stop);
                requests += RequestsPerWrite;
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            return (requests, false);
        }
        catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException
            or AuthenticationException)
        {
            return (requests, true);
        }
    }

    /// <summary>
    /// Asks with a forged token and at once sends the beginning of a long message, as the server reads the token; then reads
    /// until the connection ends. True if what it read holds the close reason "Unauthorized". Like many a simple client, it
    /// gives up at the first fault: a connection that is reset while it sends has told it nothing.
    /// </summary>
    public static async Task<bool> HearsWhyAfterSending(int port, CancellationToken time)
    {
        var heard = new MemoryStream();
        try
        {
            await using var stream = await Upgrade(port, $"token=forged.token; version={WebManager.currentVersion}", time);

            // One text frame, announced as a mebibyte and masked with a key of zeros, of which this much is sent.
            var head = new byte[14];
            head[0] = 0x01;
            head[1] = 0x80 | 127;
            BinaryPrimitives.WriteInt64BigEndian(head.AsSpan(2), 1 << 20);
            await stream.WriteAsync(head, time);
            await stream.WriteAsync(new byte[LongMessageBytes], time);

            var buffer = new byte[4096];
            for (int count; (count = await stream.ReadAsync(buffer, time)) > 0;)
                heard.Write(buffer, 0, count);
        }
        catch (Exception error) when (error is IOException or SocketException or AuthenticationException)
        {
            // Reset, or dropped before the upgrade was answered.
        }

        return heard.ToArray().AsSpan().IndexOf(Reason) >= 0;
    }

    /// <summary>Connects over TLS and asks for a WebSocket with these cookies.</summary>
    static async Task<SslStream> Upgrade(int port, string cookies, CancellationToken time)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, port, time);
        }
        catch
        {
            socket.Dispose();
            throw;
        }

        var stream = Secure(new NetworkStream(socket, ownsSocket: true));
        try
        {
            await ShakeHands(stream, time);
            await stream.WriteAsync(UpgradeRequest(cookies), time);
            return stream;
        }
        catch
        {
            await stream.DisposeAsync();
            throw;
        }
    }

    /// <summary>A client's side of TLS over the connection, which takes the local server's certificate whatever it is.</summary>
    internal static SslStream Secure(Stream connection) =>
        new(connection, leaveInnerStreamOpen: false, (_, _, _, _) => true);

    internal static Task ShakeHands(SslStream stream, CancellationToken time) => stream.AuthenticateAsClientAsync(
        new SslClientAuthenticationOptions { TargetHost = "localhost", EnabledSslProtocols = SslProtocols.Tls12 }, time);

    /// <summary>The head of a request for a WebSocket, with these cookies, or without any if there are none.</summary>
    internal static byte[] UpgradeRequest(string? cookies) => Encoding.ASCII.GetBytes(
        "GET / HTTP/1.1\r\nHost: localhost\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
        + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n"
        + (cookies is null ? "" : $"Cookie: {cookies}\r\n") + "\r\n");

    /// <summary>The status of the server's answer to the upgrade, read to its blank line; null if it ends before that.</summary>
    internal static async Task<int?> Status(Stream stream, CancellationToken time)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one, time) == 0) return null;
            head.Append((char)one[0]);
        }

        var words = head.ToString().Split(' ', 3);
        return words.Length > 1 && int.TryParse(words[1], CultureInfo.InvariantCulture, out var status) ? status : 0;
    }

    /// <summary>Reads the server's frames until the greeting or a close: "in", or "close_" and the reason.</summary>
    internal static async Task<string> Greeting(Stream stream, CancellationToken time)
    {
        var head = new byte[8];
        while (true)
        {
            await stream.ReadExactlyAsync(head.AsMemory(0, 2), time);
            var (opcode, length) = (head[0] & 0x0F, (long)(head[1] & 0x7F));
            if (length == 126)
            {
                await stream.ReadExactlyAsync(head.AsMemory(0, 2), time);
                length = BinaryPrimitives.ReadUInt16BigEndian(head);
            }
            else if (length == 127)
            {
                await stream.ReadExactlyAsync(head, time);
                length = BinaryPrimitives.ReadInt64BigEndian(head);
            }

            var payload = new byte[length];
            await stream.ReadExactlyAsync(payload, time);
            if (opcode == 0x8) return $"close_{Encoding.UTF8.GetString(payload.AsSpan(Math.Min(2, payload.Length)))}";
            if (opcode == 0x1 && payload.AsSpan().StartsWith("{\"method\":\"login\""u8)) return "in";
        }
    }

    /// <summary>A text frame from the client, masked with a key of zeros, which leaves the text as it is.</summary>
    static byte[] Frame(ReadOnlySpan<byte> text) => [0x81, (byte)(0x80 | text.Length), 0, 0, 0, 0, .. text];
}
