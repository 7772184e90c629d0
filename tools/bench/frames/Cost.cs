using System.Runtime.InteropServices;

namespace Quelt.Bench;

/// <summary>What a piece of work took of its thread. Processor time leaves out the turns of other programs.</summary>
readonly partial record struct Cost(double Milliseconds, long Bytes)
{
    const int ThreadClock = 3;

    public static Cost Of(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Now());
        work();
        return new(Now() - start, GC.GetAllocatedBytesForCurrentThread() - bytes);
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
