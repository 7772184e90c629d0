using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Quelt.Drive;

/// <summary>Kills the running game again and again, and checks what it leaves in its data folder.</summary>
public sealed class KillRun(int seed, TextWriter output)
{
    // A new folder now and then puts some kills into the very first start, which makes the key, the guest and the hero.
    const int KillsPerFolder = 10;
    const double LongestPlaySeconds = 3;
    const int MostAnswers = 20;

    /// <summary>What a process that was killed ends with: 128 and the signal's number.</summary>
    const int KilledExitCode = 137;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Random random = new(seed);
    TimeSpan startUp;
    int changes, inStartUp, uponAnswers, inWrites, failures;

    enum Moment { InStartUp, InPlay, UponAnswer }

    /// <summary>Says whether every kill left the files readable and complete.</summary>
    public bool Run(int kills)
    {
        using var display = new VirtualDisplay();
        for (var done = 0; done < kills; done += KillsPerFolder)
        {
            var series = Enumerable.Range(done, Math.Min(KillsPerFolder, kills - done));
            InTemporaryFolder(folder => RunSeries(display, folder, series));
        }

        output.WriteLine(
            $"Kills: {kills}, in the start-up {inStartUp}, upon an answer {uponAnswers}, amid a write {inWrites}; "
            + $"changes answered {changes}; failures {failures}");
        return failures == 0;
    }

    // The first kill is in play, and so measures the start-up for those that are to fall into it.
    static Moment MomentOf(int kill) => (kill % 5) switch
    {
        0 when kill > 0 => Moment.InStartUp,
        1 or 3 => Moment.UponAnswer,
        _ => Moment.InPlay,
    };

    internal static void InTemporaryFolder(Action<DirectoryInfo> use)
    {
        var folder = Directory.CreateTempSubdirectory("thalvor-");
        try
        {
            use(folder);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Looking at a copy leaves the next start to meet exactly what the kill left.
    internal static Ledger Inspect(DirectoryInfo folder)
    {
        var found = new Ledger("", 0, 0);
        InTemporaryFolder(copy =>
        {
            foreach (var file in folder.GetFiles()) file.CopyTo(Path.Combine(copy.FullName, file.Name));
            found = Ledger.Read(copy.FullName);
            if (copy.GetFiles("*.damaged-*") is [var damaged, ..]) throw new DriverException($"{damaged.Name} was set aside.");
        });
        return found;
    }

    // A line of the journal counts once it is ended.
    static bool EndsMidLine(FileInfo journal)
    {
        using var stream = journal.OpenRead();
        if (stream.Length == 0) return false;
        stream.Position = stream.Length - 1;
        return stream.ReadByte() != '\n';
    }

    void RunSeries(VirtualDisplay display, DirectoryInfo folder, IEnumerable<int> kills)
    {
        var saved = Inspect(folder);
        foreach (var kill in kills)
        {
            var began = TimeProvider.System.GetUtcNow();
            var steps = PlayAndKill(display, folder, MomentOf(kill));
            var answered = steps.Aggregate(saved, (ledger, step) => ledger.After(step));
            changes += steps.Length;
            if (steps is []) inStartUp++;
            if (MomentOf(kill) == Moment.UponAnswer) uponAnswers++;
            var drafted = folder.GetFiles("*.new").Any(draft => draft.LastWriteTimeUtc > began);
            if (drafted || folder.GetFiles("*.journal").Any(EndsMidLine)) inWrites++;

            saved = Inspect(folder);
            if (saved.Holds(answered)) continue;

            failures++;
            output.WriteLine($"Kill {kill + 1}: answered {answered}, but found {saved}");
        }
    }

    /// <returns>The steps that the player saw answered.</returns>
    string[] PlayAndKill(VirtualDisplay display, DirectoryInfo folder, Moment moment)
    {
        var lastAnswer = moment == Moment.UponAnswer ? random.Next(MostAnswers) + 1 : 0;
        using var game = display.Start("dotnet", [Programs.DriverFile, BusyPlayer.Command, folder.FullName, $"{lastAnswer}"]);
        var complaints = game.StandardError.ReadToEndAsync();
        var firstStep = game.StandardOutput.ReadLineAsync();
        var reached = WaitFor(moment, game, firstStep);

        game.Kill();
        game.WaitForExit();
        if (!reached || game.ExitCode != KilledExitCode || complaints.Result.Contains($"{LogLevel.Error}: "))
            throw new DriverException($"The game did not play soundly until it was killed. {complaints.Result}");

        return $"{firstStep.Result}\n{game.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Says whether the moment came.</summary>
    bool WaitFor(Moment moment, Process game, Task firstStep)
    {
        if (moment == Moment.UponAnswer) return game.WaitForExit(Patience);
        if (moment == Moment.InStartUp)
        {
            Thread.Sleep(startUp * random.NextDouble());
            return true;
        }

        var watch = Stopwatch.StartNew();
        if (!firstStep.Wait(Patience)) return false;
        startUp = watch.Elapsed;
        Thread.Sleep(TimeSpan.FromSeconds(LongestPlaySeconds * random.NextDouble()));
        return true;
    }
}
