using SkiaSharp;

namespace Quelt.Engine;

/// <summary>
/// Draws rasters straight into the memory of a canvas that the processor draws on. Skia takes about ten times as long for
/// one that is turned or tinted, and figures and effects are made of nothing else.
/// </summary>
sealed class Compositor : IDisposable
{
    readonly SKPixmap map = new();
    readonly RoundCorners corners = new();
    uint[] samples = [];
    Pixels? target;
    SKRectI? clip;

    /// <summary>False on a graphics card and within a clip that is not an upright rectangle: there Skia must draw.</summary>
    public bool CanDraw => target is not null && clip is not null;

    Pixels Target => target ?? throw new InvalidOperationException("The canvas has no pixels in memory.");

    public void Begin(SKCanvas canvas)
    {
        var inMemory = canvas.Surface?.PeekPixels(map) == true && map.ColorType == Pixels.Format;
        target = inMemory ? Pixels.Of(map) : null;
        if (samples.Length < target?.Width) samples = new uint[Target.Width];
        corners.Forget();
        FollowClip(canvas);
    }

    public void FollowClip(SKCanvas canvas) => clip = canvas.IsClipRect || canvas.IsClipEmpty ? canvas.DeviceClipBounds : null;

    /// <summary>Draws a part of a raster pixel for pixel. A part that is one column wide is repeated across the place.</summary>
    public void Draw(Raster raster, SKRectI part, SKRectI place, Color tint)
    {
        part.Intersect(raster.Pixels.Bounds);
        var repeats = part.Width == 1;
        var area = Visible(SKRectI.Create(place.Left, place.Top, repeats ? place.Width : part.Width, part.Height));
        if (area.Width <= 0 || area.Height <= 0) return;

        var (from, to, blend) = (raster.Pixels.Part(part), Target.Part(area), new Blend(tint));
        var (left, top) = (area.Left - place.Left, area.Top - place.Top);
        for (var y = 0; y < to.Height; y++)
        {
            var row = from.Row(top + y);
            if (repeats) blend.Lay(row[0], to.Row(y));
            else blend.Lay(row.Slice(left, to.Width), to.Row(y));
        }
    }

    /// <summary>Draws a whole raster, moved, scaled and turned from its own pixels to those of the canvas.</summary>
    public void Draw(Raster raster, Matrix3x2 place, Color tint)
    {
        var reach = new Rect(Vector2.Zero, raster.Size).Shrink(-Raster.Frame).Transform(place);
        var area = Visible(SKRectI.Ceiling(reach.Intersect(new(0, 0, Target.Width, Target.Height)).ToSkia(), outwards: true));
        if (area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(place, out var toRaster)) return;

        var (to, blend, step) = (Target.Part(area), new Blend(tint), new Vector2(toRaster.M11, toRaster.M12));
        for (var y = 0; y < to.Height; y++)
        {
            // A pixel's colour stands in its middle, on the canvas as in the raster.
            var middle = new Vector2(area.Left + 0.5f, area.Top + y + 0.5f);
            var start = Vector2.Transform(middle, toRaster) + new Vector2(Raster.Frame - 0.5f);
            var (first, end) = Sampler.StepsWithin(raster.Framed, start, step, to.Width);
            if (first >= end) continue;
            var row = samples.AsSpan(0, end - first);
            Sampler.Read(raster.Framed, start + step * first, step, row);
            blend.Lay(row, to.Row(y)[first..]);
        }
    }

    /// <inheritdoc cref="RoundCorners.Keep"/>
    public void BeginRounding(Rect area, float radius) => corners.Keep(Target, clip ?? default, area, radius);

    public void EndRounding() => corners.Restore(Target);

    public void Dispose() => map.Dispose();

    SKRectI Visible(SKRectI area) => SKRectI.Intersect(area, clip ?? default);
}
