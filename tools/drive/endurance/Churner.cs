using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Quelt.Drive;

/// <summary>How far a <see cref="Churner"/> goes on each connection before it drops it and opens the next.</summary>
public enum ChurnKind
{
    /// <summary>Connects and drops at once, without a byte.</summary>
    Tcp,

    /// <summary>
    /// Connects, sends its opening bytes if it has any, and resets the connection at once, without a goodbye, on one thread
    /// that waits for all of its connections together, as a program written for speed does.
    /// </summary>
    Reset,

    /// <summary>Makes the TLS handshake and drops.</summary>
    Tls,

    /// <summary>Asks for a WebSocket without a token, reads the answer and drops.</summary>
    Upgrade,

    /// <summary>Asks for a WebSocket with a forged token, reads the answer and drops.</summary>
    Forged,

    /// <summary>Asks with a forged token, sends the beginning of a message that never ends, and waits to be dropped.</summary>
    Flood,

    /// <summary>Sends one byte and waits to be dropped.</summary>
    Byte,

    /// <summary>Makes the TLS handshake, says nothing and waits to be dropped.</summary>
    Mute,

    /// <summary>Makes the TLS handshake, sends half the head of a request and waits to be dropped.</summary>
    HalfHead,
}

/// <summary>
/// A process that opens connections to a loopback port and drops them, as fast as it can with so many in flight, until its
/// standard input ends; then it writes "connections N seconds S" of those that it opened and how long it ran.
/// </summary>
public static class Churner
{
    public const string Command = "churn";

    /// <summary>
    /// The first 11 bytes of a TLS ClientHello, in hexadecimal, whose record header announces 512 bytes: what a resetting
    /// churner may send to begin a handshake that it never finishes.
    /// </summary>
    public const string HelloBegun = "1603010200010001fc0303";

    /// <summary>What a flooding connection sends of its message before it waits.</summary>
    public const int FloodBytes = 1_040_000;

    const int FrameBytes = 16 << 10;
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(10);

    /// <summary>Starts a churner in a process of its own, against the port of a loopback address.</summary>
    /// <param name="opening">What a resetting churner sends on each connection before it resets it.</param>
    internal static ChurnProcess Start(Uri address, ChurnKind kind, int inFlight, byte[]? opening = null) =>
        new(Programs.Start(
            "dotnet",
            [Programs.DriverFile, Command, $"{address.Port}", $"{kind}", $"{inFlight}", Convert.ToHexString(opening ?? [])]));

    /// <summary>The churner's process: it churns until its standard input ends.</summary>
    public static void Churn(int port, ChurnKind kind, int inFlight, byte[] opening)
    {
        using var stop = new CancellationTokenSource(LongestRun);
        var watch = Stopwatch.StartNew();
        var churning = Run(port, kind, inFlight, stop.Token, opening);
        while (Console.In.ReadLine() is not null)
        {
            // Only the end of the input counts.
        }

        stop.Cancel();
        var opened = churning.GetAwaiter().GetResult();
        Console.WriteLine(FormattableString.Invariant($"connections {opened} seconds {watch.Elapsed.TotalSeconds:0.00}"));
    }

    /// <summary>Churns until it is stopped, and gives how many connections it has opened.</summary>
    /// <param name="opening">What a resetting churner sends on each connection before it resets it.</param>
    public static async Task<long> Run(
        int port, ChurnKind kind, int inFlight, CancellationToken stop, ReadOnlyMemory<byte> opening = default)
    {
        if (kind == ChurnKind.Reset)
            return await Task.Factory.StartNew(
                () => Reset(port, inFlight, opening, stop), stop, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        var opened = 0L;
        await Task.WhenAll(Enumerable.Range(0, inFlight).Select(_ => Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    await Once(port, kind, stop);
                }
                catch (Exception error) when (error is IOException or SocketException or AuthenticationException
                    or OperationCanceledException or ObjectDisposedException)
                {
                    // Dropped by the server, which is what it may do.
                }

                Interlocked.Increment(ref opened);
            }
        }, CancellationToken.None)));
        return opened;
    }

    /// <summary>
    /// Keeps so many connects in flight, and resets each connection as soon as it is connected and has sent its opening, or
    /// lets it go if it could not be; gives how many were connected.
    /// </summary>
    static long Reset(int port, int inFlight, ReadOnlyMemory<byte> opening, CancellationToken stop)
    {
        var server = new IPEndPoint(IPAddress.Loopback, port);
        var opened = 0L;
        List<Socket> flying = [], connected = [], failed = [];
        try
        {
            while (!stop.IsCancellationRequested)
            {
                while (flying.Count < inFlight) flying.Add(BeginConnect(server));
                connected.Clear();
                connected.AddRange(flying);
                failed.Clear();
                failed.AddRange(flying);
                Socket.Select(null, connected, failed, 100_000);
                var done = connected.Concat(failed).ToHashSet();
                flying.RemoveAll(done.Contains);
                foreach (var socket in done)
                {
                    if (!failed.Contains(socket))
                    {
                        Open(socket, opening.Span);
                        socket.LingerState = new LingerOption(true, 0);
                        opened++;
                    }

                    socket.Dispose();
                }
            }
        }
        finally
        {
            flying.ForEach(socket => socket.Dispose());
        }

        return opened;
    }

    /// <summary>Sends the few bytes of an opening, which a new connection's buffer has room for.</summary>
    static void Open(Socket socket, ReadOnlySpan<byte> opening)
    {
        try
        {
            if (!opening.IsEmpty) socket.Send(opening);
        }
        catch (SocketException)
        {
            // Reset by the server meanwhile: it is reset all the same.
        }
    }

    static Socket BeginConnect(IPEndPoint server)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
        try
        {
            socket.Connect(server);
        }
        catch (SocketException error) when (error.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
            // Connected once the socket can be written to.
        }

        return socket;
    }

    static async Task Once(int port, ChurnKind kind, CancellationToken time)
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, port, time);
        if (kind == ChurnKind.Tcp) return;
        if (kind == ChurnKind.Byte)
        {
            // The first byte of a TLS record, as a client that begins its handshake sends it.
            await socket.SendAsync(new byte[] { 0x16 }, time);
            await using var plain = new NetworkStream(socket);
            await UntilDropped(plain, time);
            return;
        }

        await using var stream = RawClient.Secure(new NetworkStream(socket));
        await RawClient.ShakeHands(stream, time);
        if (kind == ChurnKind.Tls) return;

        var request = RawClient.UpgradeRequest(
            kind == ChurnKind.Upgrade ? null : $"token=forged.token; version={WebManager.currentVersion}");
        if (kind is ChurnKind.Mute or ChurnKind.HalfHead)
        {
            if (kind == ChurnKind.HalfHead) await stream.WriteAsync(request.AsMemory(0, request.Length / 2), time);
            await UntilDropped(stream, time);
            return;
        }

        await stream.WriteAsync(request, time);
        var answer = new byte[4096];
        if (await stream.ReadAsync(answer, time) == 0 || kind != ChurnKind.Flood) return;

        await SendEndlessMessage(stream, time);
        await UntilDropped(stream, time);
    }

    static async Task UntilDropped(Stream stream, CancellationToken time)
    {
        var answer = new byte[4096];
        while (await stream.ReadAsync(answer, time) > 0)
        {
            // Whatever the server says, the connection waits until it is dropped.
        }
    }

    /// <summary>Frames of a text message, none of them its last, masked with a key of zeros.</summary>
    static async Task SendEndlessMessage(Stream stream, CancellationToken time)
    {
        var frame = new byte[4 + 4 + FrameBytes];
        frame.AsSpan(8).Fill((byte)'m');
        for (var sent = 0; sent < FloodBytes; sent += FrameBytes)
        {
            frame[0] = (byte)(sent == 0 ? 0x01 : 0x00);
            var length = Math.Min(FrameBytes, FloodBytes - sent);
            frame[1] = 0x80 | 126;
            frame[2] = (byte)(length >> 8);
            frame[3] = (byte)(length & 0xFF);
            await stream.WriteAsync(frame.AsMemory(0, 8 + length), time);
        }
    }
}

/// <summary>A churner's process, seen from the side that started it.</summary>
sealed class ChurnProcess(Process process) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    (long Connections, double PerSecond)? result;

    /// <summary>Ends the churn, and gives how many connections it opened and how many a second.</summary>
    public (long Connections, double PerSecond) Stop()
    {
        if (result is { } known) return known;
        process.StandardInput.Close();
        var said = process.StandardOutput.ReadLineAsync();
        if (!said.Wait(Patience) || !process.WaitForExit(Patience)) process.Kill();
        process.Dispose();
        var words = said.IsCompletedSuccessfully ? said.Result?.Split(' ') ?? [] : [];
        result = words is ["connections", var count, "seconds", var seconds]
            ? (long.Parse(count, CultureInfo.InvariantCulture),
                long.Parse(count, CultureInfo.InvariantCulture) / double.Parse(seconds, CultureInfo.InvariantCulture))
            : throw new DriverException("A churner did not say what it did.");
        return result.Value;
    }

    public void Dispose()
    {
        if (result is null) Stop();
    }
}
