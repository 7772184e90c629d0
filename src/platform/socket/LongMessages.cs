namespace Quelt.Platform;

/// <summary>
/// Gives the memory of long messages back. Left to itself the collector lets their garbage pile up for hundreds of megabytes,
/// as the game makes little of its own between them, and keeps what it grew to long after.
/// </summary>
static class LongMessages
{
    /// <summary>From this length on, a message counts as long.</summary>
    public const int Shortest = 1024 * 1024;

    /// <summary>The long messages that may come between two collections, in bytes, with what was read from them.</summary>
    const long CollectedAfter = 16 * 1024 * 1024;

    /// <summary>How long after the last long message the memory goes back to the system.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(2);

    static readonly Timer GiveBack = new(_ => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true));

    static long sinceCollection;

    /// <summary>Called once a message has been read, and what it made handed on.</summary>
    public static void Delivered(int length)
    {
        if (length < Shortest) return;
        if (Interlocked.Add(ref sinceCollection, length) >= CollectedAfter)
        {
            Interlocked.Exchange(ref sinceCollection, 0);
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        }

        GiveBack.Change(Quiet, Timeout.InfiniteTimeSpan);
    }
}
