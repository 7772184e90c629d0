using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Quelt.Drive;

/// <summary>How a <see cref="Mute"/> server keeps quiet.</summary>
/// <param name="Seconds">How long after the player asked for his inventory the run ends and he taps "Log out".</param>
/// <param name="SampleFrom">From how many seconds after his request on it counts what he sees, once a second.</param>
public sealed record MuteSizes(double Seconds, double SampleFrom);

/// <summary>
/// A server that answers the first connection but never the inventory, and then takes every new connection and says nothing
/// at all, not even the greeting, while the game runs in its own process and window. It prints one "name value" a line: how
/// many of the player's sights showed the rotator and how many the network error, how many connections it took, and how long
/// "Log out" took to lead to the login screen.
/// </summary>
public sealed class Mute(MuteSizes sizes, TextWriter output)
{
    const string LogOutCaption = "Log out";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly SemaphoreSlim sending = new(1);
    readonly List<(double Seconds, string Sight)> sights = [];
    readonly List<ScriptedPeer> silent = [];
    readonly Stopwatch waiting = new();
    readonly CancellationTokenSource ended = new();

    /// <summary>Says whether the network error stood, with no rotator over it, and "Log out" led to the login screen.</summary>
    public bool Run() => Run(new FloodedGame("inventory")).GetAwaiter().GetResult();

    async Task<bool> Run(FloodedGame game)
    {
        using var _ = game;
        game.Said += Heard;
        try
        {
            using var first = await game.Server.Accept().WaitAsync(Flood.Patience);
            var answering = Flood.Answer(first, sending);
            await Flood.Send(first, Encoding.UTF8.GetBytes(Flood.Greeting), sending);
            await game.Ready;
            lock (sights) waiting.Start();
            var taking = TakeSilently(game.Server, ended.Token);

            await Task.Delay(TimeSpan.FromSeconds(sizes.Seconds));
            var counted = Sampled();
            var connections = Locked(silent, () => silent.Count) + 1;
            Print("mute_seconds", sizes.Seconds);
            Print("mute_samples", counted.Count);
            Print("mute_rotator", counted.Count(sight => sight.Rotator && !sight.NetworkError));
            Print("mute_network_error", counted.Count(sight => sight.NetworkError && !sight.Rotator));
            Print("mute_both", counted.Count(sight => sight.NetworkError && sight.Rotator));
            Print("mute_connections", connections);

            var tapped = Stopwatch.StartNew();
            var loggedOut = await LogOut(game);
            Print("logout_seconds", loggedOut ? tapped.Elapsed.TotalSeconds : -1);

            if (game.HasExited) throw new DriverException("The game has ended.");
            if (counted.Count == 0) throw new DriverException("The game told nothing of what the player saw.");
            if (counted.Any(sight => sight.Rotator || !sight.NetworkError))
                throw new DriverException("The player saw the rotator, or not the network error, while the server kept quiet.");
            if (connections < 2) throw new DriverException("The game never connected again.");
            if (!loggedOut) throw new DriverException("\"Log out\" did not lead to the login screen.");
            return true;
        }
        catch (Exception failure) when (failure is TimeoutException or DriverException)
        {
            Flood.Fail(output, failure.Message, game);
            return false;
        }
        finally
        {
            ended.Cancel();
            lock (silent) silent.ForEach(peer => peer.Dispose());
        }
    }

    // Every connection after the first is taken and heard, pings and all, but never spoken to, until the run ends.
    async Task TakeSilently(ScriptedServer server, CancellationToken ended)
    {
        while (!ended.IsCancellationRequested)
        {
            try
            {
                var peer = await server.AwaitConnection();
                lock (silent) silent.Add(peer);
                _ = peer.Drain();
            }
            catch (Exception error) when (error is IOException or System.Net.Sockets.SocketException
                or System.Security.Authentication.AuthenticationException or InvalidOperationException
                or ObjectDisposedException)
            {
                // A connection that broke before it was made, or the end of the server.
            }
        }
    }

    async Task<bool> LogOut(FloodedGame game)
    {
        var screen = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        game.Said += line =>
        {
            if (line.StartsWith($"{FloodedPlayer.Sees} login ", StringComparison.Ordinal)) screen.TrySetResult();
            else if (line.StartsWith($"{FloodedPlayer.Tapped} none", StringComparison.Ordinal)) output.WriteLine(line);
        };
        game.Tap(LogOutCaption);
        try
        {
            await screen.Task.WaitAsync(Patience);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    void Heard(string line)
    {
        if (!line.StartsWith(FloodedPlayer.Sees, StringComparison.Ordinal)) return;
        lock (sights)
        {
            if (waiting.IsRunning) sights.Add((waiting.Elapsed.TotalSeconds, line));
        }
    }

    List<(bool Rotator, bool NetworkError)> Sampled() => Locked<List<(bool Rotator, bool NetworkError)>>(sights, () =>
    [
        .. sights.Where(sight => sight.Seconds >= sizes.SampleFrom)
            .Select(sight => sight.Sight.Split(' '))
            .Select(words => (words[^2] == "1", words[^1] == "1")),
    ]);

    static T Locked<T>(object gate, Func<T> read)
    {
        lock (gate) return read();
    }

    void Print(string name, double value) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.#}"));
}
