using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;
using Quelt.Platform;

namespace Quelt.Drive;

/// <summary>
/// A <see cref="BusyPlayer"/> in a process of its own, with the game's own runtime settings, watched from outside: what it
/// answers, what it logs, how much memory and how many files it holds.
/// </summary>
sealed class Victim : IDisposable
{
    const string Listening = "The local server listens on ";

    readonly Process game;
    readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Lock gate = new();
    readonly List<string> steps = [];
    readonly List<DateTime> serverAnswers = [];
    readonly List<string> errors = [];
    long loggedCharacters;
    DateTime? signingIn, signedIn;

    /// <param name="delay">How many seconds the player waits on the start screen before he signs in.</param>
    /// <param name="resting">Whether the player only signs in and then changes nothing.</param>
    /// <param name="fileSizeLimit">The largest file that the process may write, in kilobytes, as a shell may set it.</param>
    public Victim(
        VirtualDisplay display, DirectoryInfo folder, double delay = 0, bool resting = false, int? fileSizeLimit = null)
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "Thalvor.runtimeconfig.json");
        string[] run =
        [
            "dotnet", "exec", "--runtimeconfig", settings, Programs.DriverFile, BusyPlayer.Command, folder.FullName, "0",
            BusyPlayer.Plain, BusyPlayer.Delay, delay.ToString(CultureInfo.InvariantCulture),
            .. resting ? [BusyPlayer.Resting] : Array.Empty<string>(),
        ];
        game = fileSizeLimit is { } limit
            ? display.Start("bash", ["-c", $"ulimit -f {limit} && exec \"$@\"", "bash", .. run])
            : display.Start(run[0], run[1..]);
        game.OutputDataReceived += (_, line) => Answered(line.Data);
        game.ErrorDataReceived += (_, line) => Logged(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    public int Id => game.Id;

    /// <summary>A token for a guest that the key of the game in <paramref name="folder"/> signs, as its own player's is.</summary>
    public static string GuestToken(DirectoryInfo folder, string uid) =>
        new TokenSigner(new DataFolder(folder.FullName, NullLogger.Instance), TimeProvider.System).Issue(uid, "guest");

    public bool HasExited => game.HasExited;

    /// <summary>What the process ended with, once it has: 128 and the signal's number for one that a signal ended.</summary>
    public int ExitCode => game.ExitCode;

    /// <summary>Where its local server listens, once it has said so.</summary>
    public Task<Uri> Address => address.Task;

    /// <summary>How much text it has written to its log so far.</summary>
    public long LoggedCharacters => Interlocked.Read(ref loggedCharacters);

    public IReadOnlyList<string> Errors => Locked(() => errors.ToArray());

    /// <summary>Each change that it has seen answered, in order.</summary>
    public IReadOnlyList<string> Steps => Locked(() => steps.ToArray());

    /// <summary>When the local server answered the player's changes.</summary>
    public IReadOnlyList<DateTime> ServerAnswers => Locked(() => serverAnswers.ToArray());

    /// <summary>When the player tapped "Play as guest".</summary>
    public DateTime? SigningIn => Locked(() => signingIn);

    /// <summary>When the player left the sign-in screen.</summary>
    public DateTime? SignedIn => Locked(() => signedIn);

    /// <summary>The processor time that the process has used on all its threads.</summary>
    public TimeSpan ProcessorTime => Locked(() =>
    {
        game.Refresh();
        return game.TotalProcessorTime;
    });

    /// <summary>The memory that the process holds, in bytes.</summary>
    public long Memory => Locked(() =>
    {
        game.Refresh();
        return game.WorkingSet64;
    });

    /// <summary>The files that the process holds open, sockets among them; null where the system does not tell.</summary>
    public int? OpenFiles
    {
        get
        {
            try
            {
                return Directory.GetFiles($"/proc/{game.Id}/fd").Length;
            }
            catch (DirectoryNotFoundException)
            {
                return null;
            }
        }
    }

    /// <summary>How many files the process may hold open; null where the system does not tell.</summary>
    public long? FileLimit
    {
        get
        {
            var limits = $"/proc/{game.Id}/limits";
            if (!File.Exists(limits)) return null;
            var line = File.ReadLines(limits).FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
            return long.TryParse(line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3], out var limit) ? limit : null;
        }
    }

    public void Kill()
    {
        game.Kill();
        game.WaitForExit();
    }

    public void Dispose()
    {
        if (!game.HasExited) Kill();
        game.Dispose();
    }

    void Answered(string? line)
    {
        if (line is not { Length: > 0 }) return;
        lock (gate)
        {
            if (line == BusyPlayer.SignedIn)
            {
                signedIn = DateTime.UtcNow;
                return;
            }

            steps.Add(line);
            if (line != Ledger.Adjusted) serverAnswers.Add(DateTime.UtcNow);
        }
    }

    void Logged(string? line)
    {
        if (line is null) return;
        Interlocked.Add(ref loggedCharacters, line.Length + 1);
        if (line.IndexOf(Listening, StringComparison.Ordinal) is >= 0 and var at)
            address.TrySetResult(new Uri(line[(at + Listening.Length)..].Trim()));
        if (line == BusyPlayer.SigningIn)
            lock (gate)
                signingIn = DateTime.UtcNow;
        if (line.StartsWith("Error: ", StringComparison.Ordinal))
            lock (gate)
                errors.Add(line.Length > 300 ? line[..300] : line);
    }

    T Locked<T>(Func<T> read)
    {
        lock (gate)
            return read();
    }
}
