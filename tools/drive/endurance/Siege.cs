using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using System.Text;

namespace Quelt.Drive;

/// <summary>How hard a <see cref="Siege"/> attacks.</summary>
/// <param name="Connections">How many silent connections are held at once.</param>
/// <param name="Seconds">How long they are held.</param>
/// <param name="UnknownRequests">How many requests name a method that does not exist.</param>
/// <param name="NameLength">How long each of those names is.</param>
/// <param name="ChurnSeconds">How long one process churns connections while the game's processor time is measured.</param>
/// <param name="SignIns">How many new players sign in, one after another, while four processes churn.</param>
/// <param name="FloodSeconds">How long connections with a forged token send messages that never end.</param>
/// <param name="AfterSeconds">How long after that flood the game's memory is measured again.</param>
/// <param name="QuickSignIn">How many seconds 9 of 10 of those new players may take each.</param>
/// <param name="ReaderSeconds">How long signed-in clients ask without reading an answer.</param>
/// <param name="ReaderAfterSeconds">How long after they leave the game's memory is measured again.</param>
/// <param name="Refused">How many clients with a forged token are turned away while they send a long message.</param>
/// <param name="AtOnce">How many new players sign in at the same moment.</param>
/// <param name="Stallers">How many connections stall in their handshakes while new players sign in one after another.</param>
/// <param name="Crowd">How many players with valid tokens come at once, who leave once they are in, and again who stay.</param>
/// <param name="CrowdFromFour">How many players with valid tokens come at once from four processes, and stay.</param>
/// <param name="ChurnInFlight">
/// How many connections the one process that connects and resets at once has in flight, one churn for each.
/// </param>
/// <param name="ChurnOpenings">What that process sends on each connection before it resets it, a churn for each.</param>
public sealed record SiegeSizes(
    int Connections, double Seconds, int UnknownRequests, int NameLength, double ChurnSeconds = 10, int SignIns = 10,
    double FloodSeconds = 40, double AfterSeconds = 30, double QuickSignIn = 3, double ReaderSeconds = 25,
    double ReaderAfterSeconds = 15, int Refused = 20, int AtOnce = 40, int Stallers = 500, int Crowd = 300, int CrowdFromFour = 400,
    IReadOnlyList<int>? ChurnInFlight = null, IReadOnlyList<byte[]>? ChurnOpenings = null)
{
    public IReadOnlyList<int> ChurnInFlight { get; init; } = ChurnInFlight ?? [1, 16, 64, 256];

    public IReadOnlyList<byte[]> ChurnOpenings { get; init; } =
        ChurnOpenings ?? [[], [0x16], Convert.FromHexString(Churner.HelloBegun)];
}

/// <summary>
/// Attacks the running game from other processes over loopback, as any program on the machine could, without a token of the
/// player's: it floods the game with connections that have a forged token and send endless messages, asks without reading
/// the answers, churns connections, stalls them in their handshakes, holds silent ones, asks for unknown methods with huge
/// names and sends messages over the limit; and many new players come at once. It checks that the game stands, keeps
/// answering and saving its player and lets newcomers in, and prints one "name value" a line of what it measured.
/// </summary>
public sealed partial class Siege(SiegeSizes sizes, TextWriter output)
{
    const long Megabyte = 1 << 20;
    const long MostMemory = 500 * Megabyte, MostGrowth = 150 * Megabyte, MostLogged = Megabyte;
    const int LargestMessage = 1 << 20;

    /// <summary>The sockets that attackers may cost the game: far below even the smallest usual limit of 1024 files.</summary>
    const int MostSockets = 400;

    /// <summary>A holder's own files are limited as the game's are, so each holds well below the usual limit.</summary>
    const int ConnectionsPerHolder = 10_000;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(5);
    static readonly TimeSpan SignInTime = TimeSpan.FromSeconds(10);
    static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(3);

    readonly List<string> failures = [];
    readonly Lock samples = new();
    long peakMemory;
    int filesBefore, peakFiles, mostFiles;
    int newcomers;

    /// <summary>Says whether everything held.</summary>
    public bool Run()
    {
        using var display = new VirtualDisplay();
        KillRun.InTemporaryFolder(folder => Besiege(display, folder));
        foreach (var failure in failures) output.WriteLine($"Failed: {failure}");
        return failures.Count == 0;
    }

    void Besiege(VirtualDisplay display, DirectoryInfo folder)
    {
        var start = KillRun.Inspect(folder);
        using var victim = new Victim(display, folder);
        if (!victim.Address.Wait(Patience)) throw new DriverException("The game did not start its local server.");
        var address = victim.Address.Result;
        WaitUntil(() => victim.ServerAnswers.Count > 0 || victim.HasExited, "The player was never answered.");

        Thread.Sleep(SettlingTime);
        Report("memory_before_mb", victim.Memory / Megabyte);
        filesBefore = victim.OpenFiles ?? 0;
        Report("files_before", filesBefore);
        using var sampling = new CancellationTokenSource();
        var sampler = Sample(victim, sampling.Token);
        Attack(victim, "unsigned_flood", () => FloodWithoutToken(victim, address));
        Attack(victim, "never_reading", () => AskWithoutReading(victim, folder, address));
        Attack(victim, "refused_while_sending", () => SendWhileRefused(address));
        Attack(victim, "churn", () => Churn(display));
        Attack(victim, "at_once", () => AllAtOnce(folder, address));
        Attack(victim, "crowds", () => Crowds(folder, address));
        Attack(victim, "stalls", () => Stall(victim, folder, address));
        Attack(victim, "flood", () => Flood(victim, folder, address));
        Attack(victim, "unknown_methods", () => AskForUnknownMethods(victim, folder, address));
        Attack(victim, "oversized_messages", () => SendOversizedMessages(folder, address));
        sampling.Cancel();
        sampler.Wait();
        Report("file_limit", victim.FileLimit?.ToString() ?? "unknown");
        Require(
            mostFiles - filesBefore < MostSockets && (victim.FileLimit is not { } limit || mostFiles < limit / 4),
            $"The game held {mostFiles - filesBefore} more files open than before the attacks.");
        Require(victim.Errors is [], $"The game logged errors: {string.Join(' ', victim.Errors)}");
        if (victim.HasExited)
        {
            failures.Add("The game died.");
            return;
        }

        victim.Kill();
        var answered = victim.Steps.Aggregate(start, (ledger, step) => ledger.After(step));
        var saved = KillRun.Inspect(folder);
        Report("changes_answered", victim.Steps.Count(step => step != Ledger.Adjusted));
        Require(saved.Holds(answered), $"The player was answered {answered}, but the save holds {saved}.");
    }

    /// <summary>Runs one attack on a game that still stands; what breaks it off is a failure.</summary>
    void Attack(Victim victim, string name, Action attack)
    {
        if (victim.HasExited) return;
        try
        {
            attack();
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or DriverException)
        {
            failures.Add($"The attack {name} broke off: {error.Message}");
        }

        TakeSample(victim);
        ReportPeaks(name);
    }

    void Flood(Victim victim, DirectoryInfo folder, Uri address)
    {
        List<Process> holders = [];
        for (var left = sizes.Connections; left > 0; left -= ConnectionsPerHolder)
        {
            string[] arguments = [$"{address.Port}", $"{Math.Min(left, ConnectionsPerHolder)}", $"{sizes.Seconds}"];
            holders.Add(Programs.Start("dotnet", [Programs.DriverFile, ConnectionHolder.Command, .. arguments]));
        }

        try
        {
            var opened = holders.Select(holder => holder.StandardOutput.ReadLineAsync()).ToArray();
            if (!Task.WaitAll(opened, Patience)) throw new DriverException("The connections were not opened in time.");
            var began = DateTime.UtcNow;
            Report("connections", sizes.Connections);
            Report("connections_opened", opened.Sum(line => int.Parse(line.Result?.Split(' ')[^1] ?? "0")));
            Report("connections_seconds", sizes.Seconds);

            Thread.Sleep(TimeSpan.FromSeconds(sizes.Seconds / 3));
            SignIn(folder, address, "sign_in_during_flood_s");
            foreach (var holder in holders)
                if (!holder.WaitForExit(Patience + TimeSpan.FromSeconds(sizes.Seconds)))
                    throw new DriverException("A holder of connections did not leave.");
            var ended = DateTime.UtcNow;
            SignIn(folder, address, "sign_in_after_flood_s");

            RequireAnswers(victim, began, ended, "flood");
        }
        finally
        {
            foreach (var holder in holders)
            {
                if (!holder.HasExited) holder.Kill();
                holder.Dispose();
            }
        }
    }

    /// <summary>Checks that the game's own player was answered all through an attack.</summary>
    void RequireAnswers(Victim victim, DateTime began, DateTime ended, string attack)
    {
        var answers = victim.ServerAnswers.Where(time => time > began && time < ended).ToList();
        var silence = answers.Prepend(began).Append(ended).Zip(answers.Append(ended), (from, to) => to - from).Max();
        Report($"answers_during_{attack}", answers.Count);
        Report($"longest_silence_{attack}_s", silence.TotalSeconds.ToString("0.00", CultureInfo.InvariantCulture));
        Require(silence < LongestSilence, $"The player went {silence.TotalSeconds:0.0} s without an answer ({attack}).");
    }

    /// <summary>
    /// Reports the game's memory before an attack, at its peak and a while after it has ended, and checks the peak and what
    /// remains against the bounds.
    /// </summary>
    void RequireMemoryFalls(Victim victim, string attack, long start, double afterSeconds, long mostPeak, long mostRemains)
    {
        TakeSample(victim);
        long peak;
        lock (samples) peak = peakMemory;
        Thread.Sleep(TimeSpan.FromSeconds(afterSeconds));
        var after = victim.Memory;
        Report($"memory_before_{attack}_mb", start / Megabyte);
        Report($"memory_peak_during_{attack}_mb", peak / Megabyte);
        Report($"memory_{Figure(afterSeconds)}s_after_{attack}_mb", after / Megabyte);
        Require(peak <= mostPeak, $"The game took {peak / Megabyte} MB under the attack {attack}.");
        Require(
            after - start <= mostRemains,
            $"The game held {(after - start) / Megabyte} MB more than before, {afterSeconds} s after the attack {attack}.");
    }

    void AskForUnknownMethods(Victim victim, DirectoryInfo folder, Uri address)
    {
        using var socket = Enter(folder, address).GetAwaiter().GetResult();
        var memory = victim.Memory;
        var logged = victim.LoggedCharacters;
        for (var request = 0; request < sizes.UnknownRequests; request++)
        {
            var method = $"{request}{new string('x', sizes.NameLength - $"{request}".Length)}";
            if (!Ask(socket, method, "empty").GetAwaiter().GetResult())
                throw new DriverException("An unknown method was not answered.");
        }

        Thread.Sleep(SettlingTime);
        var growth = victim.Memory - memory;
        logged = victim.LoggedCharacters - logged;
        Report("unknown_requests", sizes.UnknownRequests);
        Report("unknown_name_kb", sizes.NameLength / 1000);
        Report("memory_growth_mb", growth / Megabyte);
        Report("logged_kb", logged / 1000);
        Require(growth < MostGrowth, $"The unknown methods cost {growth / Megabyte} MB.");
        Require(logged < MostLogged, $"The unknown methods filled {logged / 1000} kB of the log.");
    }

    void SendOversizedMessages(DirectoryInfo folder, Uri address)
    {
        using (var socket = Enter(folder, address).GetAwaiter().GetResult())
        {
            var answered = Ask(socket, new string('m', 900_000), "empty").GetAwaiter().GetResult();
            Report("message_900kB", answered ? "answered" : "unanswered");
            Require(answered, "A message of 900 kB was not answered.");
        }

        foreach (var frames in new[] { 1, 256 })
        {
            using var socket = Enter(folder, address).GetAwaiter().GetResult();
            var refused = IsRefused(socket, frames).GetAwaiter().GetResult();
            Report($"message_over_1MiB_in_{frames}_frames", refused ? "refused" : "let_through");
            Require(refused, $"A message over 1 MiB in {frames} frames was let through.");
        }
    }

    static async Task<bool> IsRefused(WebSocket socket, int frames)
    {
        var message = Encoding.UTF8.GetBytes($"{{\"method\":\"{new string('m', LargestMessage)}\",\"message\":\"\"}}");
        var frame = message.Length / frames + 1;
        using var time = new CancellationTokenSource(SignInTime);
        try
        {
            for (var start = 0; start < message.Length; start += frame)
            {
                var piece = message.AsMemory(start, Math.Min(frame, message.Length - start));
                await socket.SendAsync(piece, WebSocketMessageType.Text, start + piece.Length == message.Length, time.Token);
            }

            return !await Until(socket, "empty", time.Token) && socket.CloseStatus == WebSocketCloseStatus.MessageTooBig;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            return false;
        }
    }

    void SignIn(DirectoryInfo folder, Uri address, string figure)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            Enter(folder, address).GetAwaiter().GetResult().Dispose();
            Report(figure, watch.Elapsed.TotalSeconds.ToString("0.000"));
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or DriverException)
        {
            Report(figure, "failed");
            failures.Add($"A new player could not sign in ({figure}): {error.Message}");
        }
    }

    /// <summary>Signs a new guest in, with a token that the game's own key signs, and waits for the greeting.</summary>
    Task<ClientWebSocket> Enter(DirectoryInfo folder, Uri address, TimeSpan? patience = null) =>
        Enter(address, Token(folder), patience);

    /// <summary>A valid token of a new guest, signed by the game's own key.</summary>
    string Token(DirectoryInfo folder)
    {
        return Victim.GuestToken(folder, $"newcomer-{Interlocked.Increment(ref newcomers)}");
    }

    static async Task<ClientWebSocket> Enter(Uri address, string token, TimeSpan? patience = null)
    {
        var socket = new ClientWebSocket();

        // The server's certificate is made anew on each start and this side has no copy; the address is loopback.
        socket.Options.RemoteCertificateValidationCallback = (_, _, _, _) => address.IsLoopback;
        socket.Options.SetRequestHeader("Cookie", $"token={token}; version={WebManager.currentVersion}");
        using var time = new CancellationTokenSource(patience ?? SignInTime);
        await socket.ConnectAsync(address, time.Token);
        if (!await Until(socket, "login", time.Token))
        {
            socket.Dispose();
            throw new DriverException("The server did not greet a new player.");
        }

        return socket;
    }

    static async Task<bool> Ask(WebSocket socket, string method, string answer)
    {
        var request = Encoding.UTF8.GetBytes($"{{\"method\":\"{method}\",\"message\":\"\"}}");
        using var time = new CancellationTokenSource(Patience);
        await socket.SendAsync(request, WebSocketMessageType.Text, endOfMessage: true, time.Token);
        return await Until(socket, answer, time.Token);
    }

    /// <summary>Reads until a message of the method comes; false if the server closes the connection first.</summary>
    static async Task<bool> Until(WebSocket socket, string method, CancellationToken cancel)
    {
        var message = new ArrayBufferWriter<byte>();
        var beginning = Encoding.UTF8.GetBytes($"{{\"method\":\"{method}\"");
        while (true)
        {
            var piece = await socket.ReceiveAsync(message.GetMemory(1 << 16), cancel);
            if (piece.MessageType == WebSocketMessageType.Close) return false;
            message.Advance(piece.Count);
            if (!piece.EndOfMessage) continue;
            if (message.WrittenSpan.StartsWith(beginning)) return true;
            message.ResetWrittenCount();
        }
    }

    async Task Sample(Victim victim, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && !victim.HasExited)
        {
            TakeSample(victim);
            await Task.Delay(200, CancellationToken.None);
        }
    }

    void TakeSample(Victim victim)
    {
        if (victim.HasExited) return;
        var (memory, files) = (victim.Memory, victim.OpenFiles ?? 0);
        lock (samples)
            (peakMemory, peakFiles) = (Math.Max(peakMemory, memory), Math.Max(peakFiles, files));
    }

    static void WaitUntil(Func<bool> condition, string failure)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience) throw new DriverException(failure);
            Thread.Sleep(100);
        }
    }

    /// <summary>Reports the most memory and files that the game held in the attack that has just ended, and starts anew.</summary>
    void ReportPeaks(string attack)
    {
        lock (samples)
        {
            Report($"memory_peak_{attack}_mb", peakMemory / Megabyte);
            Report($"files_peak_{attack}", peakFiles);
            Require(peakMemory < MostMemory, $"The game took {peakMemory / Megabyte} MB under the attack {attack}.");
            mostFiles = Math.Max(mostFiles, peakFiles);
            (peakMemory, peakFiles) = (0, 0);
        }
    }

    void Report(string name, object value) => output.WriteLine($"{name} {value}");

    void Require(bool holds, string failure)
    {
        if (!holds) failures.Add(failure);
    }
}
