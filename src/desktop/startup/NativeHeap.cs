using System.Runtime.InteropServices;

namespace Quelt.Desktop;

/// <summary>Keeps glibc's allocator from holding on to the pixels of pictures that the cache has dropped.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>glibc's own default, which it otherwise raises to the largest block ever freed.</summary>
    const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Left alone, glibc gives each thread that rasterises a heap of its own, which no other can reuse; and once a picture
    /// has been freed, it keeps the memory of every picture up to that size, and of the free end of its heap, for later.
    /// Here all threads share one heap, a picture's pixels are mapped for it alone and go back to the system with it, and
    /// so does a free end of the heap.
    /// </summary>
    public static void KeepCompact()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Tune(MostArenas, 1);
            Tune(MapThreshold, LargeBlock);
            Tune(TrimThreshold, LargeBlock);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Tune(int parameter, int value);
}
