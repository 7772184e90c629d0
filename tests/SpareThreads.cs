using System.Runtime.CompilerServices;

namespace Quelt.Tests;

/// <summary>
/// The runner keeps one thread of the pool busy for each core, and that is all the pool starts with. On a busy machine it
/// takes many seconds to add another, and for so long every socket and timer would stand still.
/// </summary>
static class SpareThreads
{
    [ModuleInitializer]
    internal static void Reserve()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(4 * workers + 16, ports);
    }
}
