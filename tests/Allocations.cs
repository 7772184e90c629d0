namespace Quelt.Tests;

static class Allocations
{
    /// <summary>
    /// The bytes that some repeatable work allocates every time. It is the least of three runs, because the pools and tables
    /// that the whole process shares grow on whichever test's thread happens to fill them.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, 3).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
