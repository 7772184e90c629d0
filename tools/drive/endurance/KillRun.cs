using Microsoft.Extensions.Logging;

namespace Quelt.Drive;

/// <summary>Kills the running game again and again at random moments, and checks what it leaves in its data folder.</summary>
public sealed class KillRun(int seed, TextWriter output)
{
    // A new folder now and then puts some kills into the very first start, which makes the key, the guest and the hero.
    const int KillsPerFolder = 10;
    const int KillsPerStartUpKill = 5;
    const double LongestPlaySeconds = 3;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Random random = new(seed);
    TimeSpan startUp;
    int changes, inStartUp, inWrites, failures;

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
            $"Kills: {kills}, in the start-up {inStartUp}, amid a write {inWrites}; "
            + $"changes answered {changes}; failures {failures}");
        return failures == 0;
    }

    static void InTemporaryFolder(Action<DirectoryInfo> use)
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
    static Ledger Inspect(DirectoryInfo folder)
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

    void RunSeries(VirtualDisplay display, DirectoryInfo folder, IEnumerable<int> kills)
    {
        var saved = Inspect(folder);
        foreach (var kill in kills)
        {
            var began = TimeProvider.System.GetUtcNow();
            var steps = PlayAndKill(display, folder, early: kill > 0 && kill % KillsPerStartUpKill == 0);
            var answered = steps.Aggregate(saved, (ledger, step) => ledger.After(step));
            changes += steps.Length;
            if (steps is []) inStartUp++;
            if (folder.GetFiles("*.new").Any(draft => draft.LastWriteTimeUtc > began)) inWrites++;

            saved = Inspect(folder);
            if (saved.Holds(answered)) continue;

            failures++;
            output.WriteLine($"Kill {kill + 1}: answered {answered}, but found {saved}");
        }
    }

    /// <returns>The steps that the player saw answered.</returns>
    string[] PlayAndKill(VirtualDisplay display, DirectoryInfo folder, bool early)
    {
        var began = TimeProvider.System.GetTimestamp();
        using var game = display.Start("dotnet", [Programs.DriverFile, BusyPlayer.Command, folder.FullName]);
        var complaints = game.StandardError.ReadToEndAsync();
        var firstStep = game.StandardOutput.ReadLineAsync();
        var playing = !early && firstStep.Wait(Patience);
        if (playing) startUp = TimeProvider.System.GetElapsedTime(began);
        Thread.Sleep((early ? startUp : TimeSpan.FromSeconds(LongestPlaySeconds)) * random.NextDouble());

        var ended = game.HasExited;
        game.Kill();
        game.WaitForExit();
        if (ended || !early && !playing || complaints.Result.Contains($"{LogLevel.Error}: "))
            throw new DriverException($"The game did not play soundly until it was killed. {complaints.Result}");

        return $"{firstStep.Result}\n{game.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
