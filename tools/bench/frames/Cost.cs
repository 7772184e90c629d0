using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quelt.Bench;

/// <summary>What a piece of work took.</summary>
/// <param name="Milliseconds">Its thread's time, which leaves out the turns of other programs but also waits for
/// helping threads.</param>
/// <param name="WallMilliseconds">The time that passed.</param>
readonly partial record struct Cost(double Milliseconds, double WallMilliseconds, long Bytes)
{
    const int ThreadClock = 3;

    public static Cost Of(Action work)
    {
        var (bytes, start, wallStart) = (GC.GetAllocatedBytesForCurrentThread(), Now(), Stopwatch.GetTimestamp());
        work();
        var wall = Stopwatch.GetElapsedTime(wallStart);
        return new(Now() - start, wall.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    static double Now()
    {
        Span<long> time = stackalloc long[2];
        if (ReadClock(ThreadClock, time) != 0) throw new PlatformNotSupportedException("A thread's time cannot be read.");
        return time[0] * 1e3 + time[1] / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, Span<long> secondsAndNanoseconds);
}
