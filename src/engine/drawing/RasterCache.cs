using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Pictures as pixels, one for each size they were seen in. The longest unseen go when the cache is full.</summary>
sealed class RasterCache : IDisposable
{
    const int LongestSide = 4096;
    const int MostTints = 256;
    const int ViewportsKept = 6;
    const long SmallestBudget = 12 << 20;

    readonly Dictionary<(Picture Picture, int Width, int Height), Entry> rasters = [];
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly HashSet<Entry> needed = [], lagging = [];
    long frame;

    public long Bytes { get; private set; }

    /// <summary>Whether needed rasters stay blank until <see cref="FillNeeded"/>, instead of being filled one by one.</summary>
    public bool Gathers { get; set; }

    /// <summary>Whether rasters are still blank that the frame cannot do without.</summary>
    public bool HasNeeds => needed.Count > 0;

    /// <summary>Whether rasters are still blank that the frame has done without.</summary>
    public bool HasLagging => lagging.Count > 0;

    public static int Pixels(float length) => Math.Clamp((int)(length + 0.51f), 1, LongestSide);

    public void BeginFrame(Vector2 viewport)
    {
        frame++;
        var budget = Math.Max(SmallestBudget, (long)(viewport.X * viewport.Y) * 4 * ViewportsKept);
        if (Bytes > budget) Trim(budget * 3 / 4);
    }

    /// <summary>The picture drawn at a size in units, with so many pixels to the unit; null while it is blank.</summary>
    /// <param name="mayLag">Whether the frame can do without it.</param>
    public Raster? Get(Picture picture, Vector2 size, float scale, bool mayLag)
    {
        var key = (picture, Pixels(size.X * scale), Pixels(size.Y * scale));
        if (!rasters.TryGetValue(key, out var entry))
        {
            entry = rasters[key] = new Entry(new RasterOrder(picture, size, new Raster(key.Item2, key.Item3)));
            Bytes += entry.Raster.Bytes;
        }

        entry.LastSeen = frame;
        if (!entry.IsFilled) (mayLag ? lagging : needed).Add(entry);
        if (HasNeeds && !Gathers) FillNeeded();
        return entry.IsFilled ? entry.Raster : null;
    }

    /// <summary>Fills the rasters that the frame needs, and waits for those among them that are under way.</summary>
    public void FillNeeded()
    {
        Entry[] due = [.. needed];
        needed.Clear();
        Gathers = false;
        var free = Unclaimed(due);
        foreach (var entry in free) entry.Filling = Task.CompletedTask;
        RasterOrder.FillAll(free.Select(entry => entry.Order));
        foreach (var entry in due) entry.Finish();
    }

    /// <summary>Has the rasters that the frame went without filled in the background.</summary>
    public void FillLagging()
    {
        var free = Unclaimed(lagging);
        lagging.Clear();
        if (free.Length == 0) return;
        var filling = Task.Run(() => RasterOrder.FillAll(free.Select(entry => entry.Order)));
        foreach (var entry in free) entry.Filling = filling;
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
        foreach (var entry in rasters.Values) entry.Dispose();
        rasters.Clear();
        ForgetTints();
    }

    static Entry[] Unclaimed(IEnumerable<Entry> entries) => [.. entries.Where(entry => entry.Filling is null)];

    void Trim(long goal)
    {
        foreach (var (key, entry) in rasters.OrderBy(pair => pair.Value.LastSeen).ToList())
        {
            if (Bytes <= goal || entry.LastSeen >= frame - 2) return;
            Bytes -= entry.Raster.Bytes;
            entry.Dispose();
            rasters.Remove(key);
        }
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    sealed class Entry(RasterOrder order) : IDisposable
    {
        public RasterOrder Order => order;

        public Raster Raster => order.Raster;

        /// <summary>Null until someone has taken on the order.</summary>
        public Task? Filling { get; set; }

        public bool IsFilled => Filling is { IsCompletedSuccessfully: true };

        public long LastSeen { get; set; }

        /// <summary>Waits for the pixels. A picture that cannot be drawn throws once, and stays blank.</summary>
        public void Finish()
        {
            var filling = Filling;
            Filling = Task.CompletedTask;
            filling?.GetAwaiter().GetResult();
        }

        // Another thread may still be drawing into the memory.
        public void Dispose()
        {
            Filling?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            Raster.Dispose();
        }
    }
}
