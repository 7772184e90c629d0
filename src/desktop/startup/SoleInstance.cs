using System.Diagnostics;
using System.Text;
using Quelt.Files;
using Quelt.Platform;

namespace Quelt.Desktop;

/// <summary>
/// One process's claim on a data folder, so that two never write one save. The system lifts it when the process ends,
/// however it ends. A later process leaves its link in the folder for the owner to take.
/// </summary>
public sealed class SoleInstance : IDisposable
{
    const string LockFile = "running.lock", HandOverFile = "hand-over";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20), RetryTime = TimeSpan.FromMilliseconds(50);

    readonly FileStream claim;
    readonly string handOver;

    SoleInstance(string folder, FileStream claim) => (handOver, this.claim) = (Path.Combine(folder, HandOverFile), claim);

    /// <summary>Null if another process has the folder.</summary>
    public static SoleInstance? TryClaim(string folder)
    {
        var path = Path.Combine(folder, LockFile);
        try
        {
            // Opened for writing, the lock of a read-only disk would fail as if another process held it.
            PrivateFiles.CreateFolder(folder);
            return new SoleInstance(folder, PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            throw DataFolder.Unwritable(folder, error);
        }
    }

    /// <summary>Claims the folder; or gives the link, which may be empty, to the game that has it and returns null.</summary>
    public static SoleInstance? ClaimOrHandOver(string folder, string link)
    {
        var handOver = Path.Combine(folder, HandOverFile);
        var instance = TryClaim(folder);
        if (instance is null)
        {
            var draft = $"{handOver}.{Environment.ProcessId}";
            using (var stream = PrivateFiles.Open(draft, FileMode.Create)) stream.Write(Encoding.UTF8.GetBytes(link));
            File.Move(draft, handOver, overwrite: true);
        }

        // The other game may be just closing, in which case this one takes its place.
        for (var watch = Stopwatch.StartNew(); instance is null && watch.Elapsed < Patience; instance = TryClaim(folder))
        {
            Thread.Sleep(RetryTime);
            if (!File.Exists(handOver)) return null;
        }

        File.Delete(handOver);
        return instance ?? throw new StartupException($"A game that does not answer is using {folder}");
    }

    /// <summary>The link that a later process has left, empty if it had none; null if there was no such process.</summary>
    public string? TakeHandOver()
    {
        if (!File.Exists(handOver)) return null;
        try
        {
            var taken = $"{handOver}.taken";
            File.Move(handOver, taken, overwrite: true);
            var link = File.ReadAllText(taken);
            File.Delete(taken);
            return link;
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            // Its writer is replacing or withdrawing it; the next frame looks again.
            return null;
        }
    }

    public void Dispose() => claim.Dispose();
}
