using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;

namespace Quelt.Drive;

/// <summary>How a member of a crowd fared, and how many seconds after the crowd came.</summary>
/// <param name="Fared">
/// "in" once greeted; "status_N" for an HTTP answer other than the upgrade; "close_REASON" for a close before the greeting;
/// "reset", "hung_up" when the connection ended without a word, "refused" when it could not be made, or "silence".
/// </param>
public readonly record struct Fate(string Fared, double Seconds)
{
    public bool IsIn => Fared == "in";

    /// <summary>Whether the member was told why he was not let in.</summary>
    public bool HeardWhy => Fared.StartsWith("status_", StringComparison.Ordinal)
        || Fared.StartsWith("close_", StringComparison.Ordinal);

    public override string ToString() => FormattableString.Invariant($"{Fared} {Seconds:0.000}");
}

/// <summary>
/// A crowd of players with valid tokens in a process of its own, who all come at the same moment, each over a socket of
/// his own that speaks the WebSocket by hand, so that every step is seen: who is greeted, who is told why not and how, who
/// is reset, cut off or left in silence. Those who leave go as soon as they are in; those who stay keep their connections
/// until the process's standard input ends. It reads the tokens a line each until an empty line, writes "ready", and at the
/// next line the crowd comes; it writes "N FARED SECONDS" for each member as he fares, and "done" once all have.
/// </summary>
public static class Throng
{
    public const string Command = "throng";

    /// <summary>How many members of a crowd shake hands at once: its process has few threads to spare for them.</summary>
    const int HandsAtOnce = 4;

    /// <summary>How long a member waits for a greeting or a word before he counts it as silence.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    /// <summary>Starts a crowd in a process of its own, against the port of a loopback address.</summary>
    internal static ThrongProcess Start(Uri address, IReadOnlyList<string> tokens, bool staying)
    {
        var process = Programs.Start(
            "dotnet", [Programs.DriverFile, Command, $"{address.Port}", staying ? "stay" : "leave"]);
        foreach (var token in tokens) process.StandardInput.WriteLine(token);
        process.StandardInput.WriteLine();
        process.StandardInput.Flush();
        return new ThrongProcess(process, tokens.Count);
    }

    /// <summary>The crowd's process.</summary>
    public static void Come(int port, bool staying)
    {
        List<string> tokens = [];
        while (Console.In.ReadLine() is { Length: > 0 } token) tokens.Add(token);
        Console.WriteLine("ready");
        Console.In.ReadLine();

        var said = new Lock();
        var watch = Stopwatch.StartNew();
        var go = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var connected = new Countdown(tokens.Count);
        using var shaking = new SemaphoreSlim(HandsAtOnce);
        var members = tokens.Select((token, member) => Task.Run(async () =>
        {
            await go.Task;
            var (fate, kept) = await Attend(port, token, watch, connected, shaking);
            lock (said) Console.WriteLine($"{member} {fate}");
            if (!staying && kept is not null) await kept.DisposeAsync();
            return kept;
        })).ToList();
        go.SetResult();
        var kept = Task.WhenAll(members).GetAwaiter().GetResult();
        Console.WriteLine("done");
        while (Console.In.ReadLine() is not null)
        {
            // Those who are in stay until the end of the input.
        }

        foreach (var stream in kept) stream?.Dispose();
    }

    /// <summary>
    /// One member: connects, shakes hands, asks to come in with the token, and waits for what comes. As a client that runs
    /// on one thread does, the crowd first connects all its members, and then they shake hands a few at a time.
    /// </summary>
    static async Task<(Fate Fate, Stream? Kept)> Attend(
        int port, string token, Stopwatch watch, Countdown connected, SemaphoreSlim shaking)
    {
        using var time = new CancellationTokenSource(LongestWait);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        SslStream? stream = null;
        try
        {
            try
            {
                await socket.ConnectAsync(IPAddress.Loopback, port, time.Token);
            }
            finally
            {
                connected.Signal();
            }

            await connected.All.WaitAsync(time.Token);
            stream = RawClient.Secure(new NetworkStream(socket, ownsSocket: true));
            await shaking.WaitAsync(time.Token);
            try
            {
                await RawClient.ShakeHands(stream, time.Token);
                await stream.WriteAsync(
                    RawClient.UpgradeRequest($"token={token}; version={WebManager.currentVersion}"), time.Token);
            }
            finally
            {
                shaking.Release();
            }

            var status = await RawClient.Status(stream, time.Token);
            var fared = status switch
            {
                null => "hung_up",
                101 => await RawClient.Greeting(stream, time.Token),
                _ => $"status_{status}",
            };
            var fate = new Fate(fared, watch.Elapsed.TotalSeconds);
            return fate.IsIn ? (fate, stream) : await Ended(fate, stream, socket);
        }
        catch (Exception error) when (error is IOException or SocketException or AuthenticationException
            or OperationCanceledException or ObjectDisposedException)
        {
            var fared = time.IsCancellationRequested ? "silence"
                : Causes(error).OfType<SocketException>().FirstOrDefault()?.SocketErrorCode switch
                {
                    SocketError.ConnectionReset => "reset",
                    SocketError.ConnectionRefused => "refused",
                    _ => "hung_up",
                };
            return await Ended(new Fate(fared, watch.Elapsed.TotalSeconds), stream, socket);
        }
    }

    static async Task<(Fate, Stream?)> Ended(Fate fate, SslStream? stream, Socket socket)
    {
        if (stream is not null) await stream.DisposeAsync();
        socket.Dispose();
        return (fate, null);
    }

    static IEnumerable<Exception> Causes(Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException) yield return cause;
    }
}

/// <summary>Completes once it has been signalled so many times.</summary>
sealed class Countdown(int count)
{
    readonly TaskCompletionSource all = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int left = count;

    public Task All => all.Task;

    public void Signal()
    {
        if (Interlocked.Decrement(ref left) == 0) all.SetResult();
    }
}

/// <summary>A crowd's process, seen from the side that started it.</summary>
sealed class ThrongProcess(Process process, int members) : IDisposable
{
    readonly Fate[] fates = new Fate[members];

    /// <summary>Waits until the crowd is ready to come.</summary>
    public void Ready(TimeSpan patience)
    {
        var said = process.StandardOutput.ReadLineAsync();
        if (!said.Wait(patience) || said.Result != "ready") throw new DriverException("A crowd did not get ready.");
    }

    /// <summary>The crowd comes.</summary>
    public void Go()
    {
        process.StandardInput.WriteLine();
        process.StandardInput.Flush();
    }

    /// <summary>Waits until every member has fared, and gives how.</summary>
    public IReadOnlyList<Fate> Fates(TimeSpan patience)
    {
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line && line != "done")
            {
                var words = line.Split(' ');
                fates[int.Parse(words[0], CultureInfo.InvariantCulture)] =
                    new Fate(words[1], double.Parse(words[2], CultureInfo.InvariantCulture));
            }
        });
        if (!reading.Wait(patience)) throw new DriverException("A crowd did not say how it fared.");
        return fates;
    }

    /// <summary>Those who stay leave, and the process ends.</summary>
    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30))) process.Kill();
        process.Dispose();
    }
}
