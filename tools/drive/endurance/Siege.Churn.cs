using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;

namespace Quelt.Drive;

// The attacks that churn connections and flood the game with endless messages that no valid token pays for.
public sealed partial class Siege
{
    const double MostCores = 1.5;
    const long MostFloodMemory = 300 * Megabyte, MostFloodRemains = 50 * Megabyte;
    const int ChurnedAtOnce = 200, FloodedAtOnce = 64;
    const double QuickShare = 0.9;

    /// <summary>How many new players sign in, one after another, during each churn of one process.</summary>
    const int ResetSignIns = 3;

    const double SlowestSignIn = 5;
    static readonly TimeSpan ChurnerStart = TimeSpan.FromSeconds(1);
    static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(2);

    /// <summary>How long the new game waits on its start screen, so that the churn has begun when it signs in.</summary>
    const double NewGameDelay = 3;

    static readonly ChurnKind[] FourKinds = [ChurnKind.Tcp, ChurnKind.Tls, ChurnKind.Upgrade, ChurnKind.Forged];

    /// <summary>
    /// Connections with a forged token, each sending the beginning of a message that never ends, so many at once, opened
    /// anew as they are dropped. The game may not keep what they send, and keeps answering its own player.
    /// </summary>
    void FloodWithoutToken(Victim victim, Uri address)
    {
        var start = victim.Memory;
        var began = DateTime.UtcNow;
        var opened = Churn(
            address, ChurnKind.Flood, FloodedAtOnce, () => Thread.Sleep(TimeSpan.FromSeconds(sizes.FloodSeconds)));
        RequireAnswers(victim, began, DateTime.UtcNow, "unsigned_flood");
        Report("unsigned_flood_connections", opened.Connections);
        Report("unsigned_flood_seconds", Figure(sizes.FloodSeconds));
        RequireMemoryFalls(victim, "unsigned_flood", start, sizes.AfterSeconds, MostFloodMemory, MostFloodRemains);
    }

    /// <summary>
    /// Four processes that go ever further into the handshake, against a new game that signs its own player in meanwhile,
    /// while new players sign in one by one; then one process that connects and drops at once. Both are measured by that
    /// game's whole processor time: its player only looks at the screen once he is in, so all else that it does is the
    /// attack's.
    /// </summary>
    void Churn(VirtualDisplay display) => KillRun.InTemporaryFolder(folder =>
    {
        using var game = new Victim(display, folder, NewGameDelay, resting: true);
        if (!game.Address.Wait(Patience)) throw new DriverException("The new game did not start its local server.");
        ChurnFour(game, folder, game.Address.Result);
        Thread.Sleep(SettlingTime);
        Report("cores_at_rest", Figure(Cores(game, IdleTime)));
        foreach (var opening in sizes.ChurnOpenings)
        foreach (var inFlight in sizes.ChurnInFlight)
            ChurnOne(game, folder, game.Address.Result, inFlight, opening);
    });

    void ChurnFour(Victim game, DirectoryInfo folder, Uri address)
    {
        // The first sign-in of this process makes its own code ready, which is no time of the game's.
        if (TimeSignIn(folder, address) is null) failures.Add("A new player could not sign in before the churn.");
        var churners = FourKinds.Select(kind => Churner.Start(address, kind, ChurnedAtOnce)).ToList();
        try
        {
            Thread.Sleep(ChurnerStart);
            var processorTime = game.ProcessorTime;
            var watch = Stopwatch.StartNew();
            SignInOneByOne(folder, address, "churn");
            WaitUntil(
                () => game.SignedIn is not null || game.HasExited || DateTime.UtcNow - game.SigningIn > SignInTime,
                "The new game never signed in.");
            Report("cores_during_four_churns", Figure((game.ProcessorTime - processorTime) / watch.Elapsed));

            var ownTime = game.SignedIn - game.SigningIn;
            Report("churn_own_player_s", ownTime is { } own ? Figure(own.TotalSeconds) : "failed");
            Require(ownTime < SignInTime, "The game's own player did not get in while four processes churned.");
        }
        finally
        {
            foreach (var (kind, churner) in FourKinds.Zip(churners))
                Report($"churn_{kind.ToString().ToLowerInvariant()}_per_second", Figure(churner.Stop().PerSecond));
        }
    }

    /// <summary>
    /// One process that connects, sends its opening and resets at once, with so many connections in flight, measured by all
    /// the processor time of a game at rest; meanwhile new players sign in one after another.
    /// </summary>
    void ChurnOne(Victim game, DirectoryInfo folder, Uri address, int inFlight, byte[] opening)
    {
        var cores = 0.0;
        var churn = opening.Length switch
        {
            0 => "reset_churn",
            1 => "reset_churn_after_1_byte",
            var bytes => $"reset_churn_after_{bytes}_bytes",
        };
        var opened = Churn(address, ChurnKind.Reset, inFlight, () =>
        {
            Thread.Sleep(ChurnerStart);
            cores = Cores(game, TimeSpan.FromSeconds(sizes.ChurnSeconds));
            SignInOneByOne(folder, address, $"{churn}_{inFlight}", ResetSignIns, all: true);
        }, opening);
        Report($"{churn}_{inFlight}_in_flight_per_second", Figure(opened.PerSecond));
        Report($"cores_during_{churn}_{inFlight}_in_flight", Figure(cores));
        Require(
            cores <= MostCores,
            $"One process that resets connections after {opening.Length} bytes, {inFlight} in flight, kept {cores:0.00} "
            + "cores of the game busy.");

        // Whatever the churn left the game to finish has ended before the next one.
        Thread.Sleep(IdleTime);
    }

    /// <summary>New players sign in one after another, of whom 9 of 10, or all, must get in quickly.</summary>
    void SignInOneByOne(DirectoryInfo folder, Uri address, string attack, int? count = null, bool all = false)
    {
        var quick = 0;
        var signIns = count ?? sizes.SignIns;
        for (var signIn = 1; signIn <= signIns; signIn++)
        {
            var took = TimeSignIn(folder, address);
            Report($"{attack}_sign_in_{signIn}_s", took is { } time ? Figure(time.TotalSeconds) : "failed");
            if (took?.TotalSeconds <= sizes.QuickSignIn) quick++;
        }

        Report($"{attack}_sign_ins_within_{Figure(sizes.QuickSignIn)}s", $"{quick}/{signIns}");
        Require(
            quick >= (all ? signIns : Math.Ceiling(QuickShare * signIns)),
            $"Only {quick} of {signIns} new players got in quickly ({attack}).");
    }

    static (long Connections, double PerSecond) Churn(
        Uri address, ChurnKind kind, int atOnce, Action meanwhile, byte[]? opening = null)
    {
        using var churner = Churner.Start(address, kind, atOnce, opening);
        meanwhile();
        return churner.Stop();
    }

    /// <summary>How long a new player takes to be greeted, or null if he is not within a few seconds.</summary>
    TimeSpan? TimeSignIn(DirectoryInfo folder, Uri address)
    {
        var (took, socket) = TimeSignIn(address, Token(folder)).GetAwaiter().GetResult();
        socket?.Dispose();
        return took;
    }

    /// <summary>How long a new player takes to be greeted, and his connection; nulls if he is not within a few seconds.</summary>
    async Task<(TimeSpan? Took, ClientWebSocket? Socket)> TimeSignIn(Uri address, string token)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            var socket = await Enter(address, token, TimeSpan.FromSeconds(Math.Max(SlowestSignIn, sizes.QuickSignIn)));
            return (watch.Elapsed, socket);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or DriverException)
        {
            return (null, null);
        }
    }

    /// <summary>The cores that the game keeps busy on average over a time.</summary>
    static double Cores(Victim victim, TimeSpan time)
    {
        var before = victim.ProcessorTime;
        var watch = Stopwatch.StartNew();
        Thread.Sleep(time);
        return (victim.ProcessorTime - before) / watch.Elapsed;
    }

    static string Figure(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
