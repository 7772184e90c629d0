using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Pictures as pixels, one for each size they were seen in. The longest unseen go when the cache is full.</summary>
sealed class RasterCache : IDisposable
{
    const int LongestSide = 4096;
    const int MostTints = 256;
    const int ViewportsKept = 7;
    const long SmallestBudget = 12 << 20;

    readonly Dictionary<(Picture Picture, int Width, int Height), Entry> rasters = [];
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly List<RasterOrder> orders = [];
    long frame;

    public long Bytes { get; private set; }

    /// <summary>Whether new rasters are left blank until <see cref="FillOrders"/>, instead of being filled one by one.</summary>
    public bool GathersOrders { get; set; }

    /// <summary>Whether rasters have been handed out that are still blank.</summary>
    public bool HasOrders => orders.Count > 0;

    public void BeginFrame(Vector2 viewport)
    {
        frame++;
        var budget = Math.Max(SmallestBudget, (long)(viewport.X * viewport.Y) * 4 * ViewportsKept);
        if (Bytes > budget && !HasOrders) Trim(budget * 3 / 4);
    }

    /// <summary>The picture drawn at a size in units, with so many pixels to the unit.</summary>
    public Raster Get(Picture picture, Vector2 size, float scale)
    {
        var key = (picture, Pixels(size.X * scale), Pixels(size.Y * scale));
        if (!rasters.TryGetValue(key, out var entry))
        {
            entry = rasters[key] = new Entry(new Raster(key.Item2, key.Item3));
            orders.Add(new RasterOrder(picture, size, entry.Raster));
            Bytes += entry.Raster.Bytes;
            if (!GathersOrders) FillOrders();
        }

        entry.LastSeen = frame;
        return entry.Raster;
    }

    public void FillOrders()
    {
        RasterOrder[] due = [.. orders];
        orders.Clear();
        GathersOrders = false;
        RasterOrder.FillAll(due);
    }

    /// <summary>The filter that multiplies by a colour; none for white.</summary>
    public SKColorFilter? Tint(Color color)
    {
        var opaque = color.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White) return null;
        if (tints.TryGetValue((uint)opaque, out var filter)) return filter;
        if (tints.Count == MostTints) ForgetTints();
        return tints[(uint)opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var entry in rasters.Values) entry.Raster.Dispose();
        rasters.Clear();
        ForgetTints();
    }

    public static int Pixels(float length) => Math.Clamp((int)(length + 0.51f), 1, LongestSide);

    void Trim(long goal)
    {
        foreach (var (key, entry) in rasters.OrderBy(pair => pair.Value.LastSeen).ToList())
        {
            if (Bytes <= goal || entry.LastSeen >= frame - 2) return;
            Bytes -= entry.Raster.Bytes;
            entry.Raster.Dispose();
            rasters.Remove(key);
        }
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    sealed class Entry(Raster raster)
    {
        public Raster Raster => raster;

        public long LastSeen { get; set; }
    }
}
