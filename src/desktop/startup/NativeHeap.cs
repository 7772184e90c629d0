using System.Runtime.InteropServices;

namespace Quelt.Desktop;

/// <summary>Keeps glibc's allocator from holding on to the pixels of pictures that the cache has dropped.</summary>
static partial class NativeHeap
{
    const int MostArenas = -8;

    /// <summary>Left alone, glibc gives each thread that rasterises a heap of its own, which no other can reuse.</summary>
    public static void KeepCompact()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Tune(MostArenas, 1);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Tune(int parameter, int value);
}
