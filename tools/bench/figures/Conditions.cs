using System.Runtime;
using SkiaSharp;

namespace Quelt.Bench;

/// <summary>What else than the game's code the figures were found to depend on, printed beside them. See docs/speed.md.</summary>
static class Conditions
{
    const double Megabyte = 1 << 20;

    /// <summary>The machine and the runtime, which the bench shares with the game it starts.</summary>
    public static void OfTheMachine(Report report)
    {
        report.Condition("cores", Environment.ProcessorCount);
        if (LargestCache() is { } cache) report.Condition("largest_cache_mb", cache / Megabyte);
        report.Condition("server_gc", GCSettings.IsServerGC ? 1 : 0);
        report.Condition("background_gc", GCSettings.LatencyMode == GCLatencyMode.Batch ? 0 : 1);
        report.Condition("system_font_families", SKFontManager.Default.FontFamilyCount);
    }

    /// <summary>What one process of the game met: its window, the pictures it held at most, and its collections.</summary>
    public static void OfTheGame(Report report, Vector2 window, long mostPictureBytes)
    {
        report.Condition("window", FormattableString.Invariant($"{window.X}x{window.Y}"));
        report.Condition("pictures_mb", mostPictureBytes / Megabyte);
        report.Condition("mb_allocated_per_collection", GC.GetTotalAllocatedBytes() / Megabyte / Math.Max(1, GC.CollectionCount(0)));
    }

    /// <summary>The largest cache of the first core, after which the runtime sizes its youngest generation; null if unknown.</summary>
    static double? LargestCache()
    {
        var caches = new DirectoryInfo("/sys/devices/system/cpu/cpu0/cache");
        if (!caches.Exists) return null;
        var sizes = caches.GetDirectories("index*")
            .Select(cache => Path.Combine(cache.FullName, "size"))
            .Where(File.Exists)
            .Select(file => File.ReadAllText(file).Trim())
            .Where(size => size.EndsWith('K'))
            .Select(size => long.Parse(size[..^1]) * 1024.0)
            .ToList();
        return sizes.Count > 0 ? sizes.Max() : null;
    }
}
