using SkiaSharp;

namespace Quelt.Engine;

/// <summary>A picture that is wanted as pixels: drawn at a size in units, into a raster.</summary>
readonly record struct RasterOrder(Picture Picture, Vector2 Size, Raster Raster)
{
    // Each band goes through the whole drawing, so thinner ones would gain nothing.
    const int PixelsABand = 30_000;

    // One core is left to the frames that go on meanwhile; a frame that waits for its orders takes a share of them itself.
    static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount - 1) };

    /// <summary>Carries out orders on the processor's cores, large ones in bands, and returns when all are done.</summary>
    public static void FillAll(IEnumerable<RasterOrder> orders)
    {
        var bands = orders.SelectMany(order => order.Bands().Select(band => (order, band))).ToList();
        Parallel.ForEach(bands, Cores, work => work.order.Fill(work.band));
    }

    public void Fill() => Fill(Raster.Pixels.Bounds);

    IEnumerable<SKRectI> Bands()
    {
        var (width, height) = (Raster.Pixels.Width, Raster.Pixels.Height);
        var count = Math.Clamp(width * height / PixelsABand, 1, Math.Min(height, Cores.MaxDegreeOfParallelism));
        return Enumerable.Range(0, count)
            .Select(band => new SKRectI(0, height * band / count, width, height * (band + 1) / count));
    }

    void Fill(SKRectI band)
    {
        using var surface = Raster.Open();
        surface.Canvas.ClipRect(band);
        surface.Canvas.Scale(Raster.Size.X / Size.X, Raster.Size.Y / Size.Y);
        Picture.Render(surface.Canvas, Size);
    }
}
