using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Draws for one node at a time, in that node's coordinates and with its inherited opacity.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>How far a badge or a glow may reach out of a list's row, in units.</summary>
    internal const float Overhang = 80;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Blended = new(SKFilterMode.Linear);
    static readonly Rect Whole = new(0, 0, 1, 1);

    readonly RasterCache rasters = new();
    readonly Compositor compositor = new();
    readonly Stack<bool> roundedByCompositor = [];
    readonly SKPaint paint = new();
    readonly SKRoundRect roundClip = new();
    SKCanvas? canvas;
    State state;
    Rect clip;
    float restingScale;
    bool inPixels, lacksMaterial;

    /// <summary>From the coordinates of the node being drawn to pixels.</summary>
    public Matrix3x2 Transform => state.Transform;

    public float Opacity => state.Opacity;

    /// <summary>Whether the node stands upright and unscaled, so that what it draws can be snapped to pixels.</summary>
    internal bool IsAtRest =>
        IsUpright && Math.Abs(Transform.M11 / restingScale - 1) + Math.Abs(Transform.M22 / restingScale - 1) < 1e-3f;

    internal long CachedBytes => rasters.Bytes;

    /// <summary>Whether a needed picture has no pixels yet. From then on none is drawn, and the frame must be redone.</summary>
    internal bool LacksPictures => rasters.HasNeeds;

    /// <summary>Whether the frame has done without a picture that may lag.</summary>
    internal bool SkipsPictures => lacksMaterial || rasters.HasLagging;

    internal GlyphBatcher Glyphs { get; } = new();

    /// <summary>The paint of all texts.</summary>
    internal SKPaint Ink { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    bool IsUpright => Transform is { M12: 0, M21: 0 };

    SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    public bool IsVisible(Rect area) => area.Transform(Transform).Overlaps(clip);

    /// <summary>Something costly to draw from. Where pictures may lag it is null until another thread has made it.</summary>
    public T? Await<T>(Lazy<T> material) where T : class
    {
        if (material.IsValueCreated || !state.MayLag) return material.Value;
        MakeInBackground(material);
        lacksMaterial = true;
        return null;
    }

    public void Draw(Picture picture, Rect area) => Draw(picture, area, Color.White, Whole);

    public void Draw(Picture picture, Rect area, Color tint) => Draw(picture, area, tint, Whole);

    /// <summary>Draws a picture scaled and turned (degrees, anticlockwise) about the middle of its area.</summary>
    public void Draw(Picture picture, Rect area, Color tint, Vector2 scale, float rotation)
    {
        var turned = Matrix3x2.CreateRotation(-float.DegreesToRadians(rotation), area.Center);
        var outer = Enter(Matrix3x2.CreateScale(scale, area.Center) * turned, 1, smooth: true, mayLag: false);
        Draw(picture, area, tint);
        Leave(outer);
    }

    /// <summary>Draws a part of a picture, given in shares of its size, so that this part fills the area.</summary>
    public void Draw(Picture picture, Rect area, Color tint, Rect part)
    {
        var alpha = tint.A * Opacity;
        if (!(alpha > 0.002f) || area.IsEmpty || part.IsEmpty || !IsVisible(area)) return;

        tint = tint.WithAlpha(Math.Min(alpha, 1));
        var placed = area.Transform(Transform);
        var snaps = IsAtRest && !state.Smooth;
        if (snaps && part == Whole && picture.EndWidth(area.Height) is { } end && area.Width > 4 * end)
        {
            DrawFromEnds(picture, end, placed, tint);
            return;
        }

        if (RasterOf(picture, area.Size / part.Size, RasterScale()) is not { } raster) return;
        var source = new Rect(Vector2.Round(part.TopLeft * raster.Size), Vector2.Round(part.Size * raster.Size));
        if (snaps && Vector2.DistanceSquared(placed.Size, source.Size) < 2)
        {
            DrawSnapped(raster, source, Snap(placed, source.Size), tint);
        }
        else if (compositor.CanDraw && part == Whole && (state.Smooth || !IsUpright))
        {
            var toArea = Matrix3x2.CreateScale(area.Size / raster.Size) * Matrix3x2.CreateTranslation(area.TopLeft);
            compositor.Draw(raster, toArea * Transform, tint);
        }
        else
        {
            InUnits().DrawImage(raster.Image, source.ToSkia(), area.ToSkia(), Blended, Tinting(tint));
        }
    }

    public void Fill(Rect area, Color color, float corner = 0)
    {
        paint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        paint.ColorFilter = null;
        paint.IsAntialias = corner > 0 || !IsUpright;
        if (corner > 0) InUnits().DrawRoundRect(area.ToSkia(), corner, corner, paint);
        else InUnits().DrawRect(area.ToSkia(), paint);
    }

    /// <summary>Cuts off what is drawn outside an area until <see cref="EndClip"/> is given the result.</summary>
    public Rect BeginClip(Rect area, float corner = 0)
    {
        var outer = clip;
        var placed = area.Transform(Transform);
        var byCompositor = corner > 0 && IsUpright && compositor.CanDraw;
        clip = clip.Intersect(placed);
        InUnits().Save();
        if (corner > 0 && !byCompositor)
        {
            roundClip.SetRect(area.ToSkia(), corner, corner);
            Canvas.ClipRoundRect(roundClip, antialias: true);
        }
        else
        {
            Canvas.ClipRect(area.ToSkia());
        }

        compositor.FollowClip(Canvas);
        roundedByCompositor.Push(byCompositor);
        if (byCompositor) compositor.BeginRounding(placed, corner * Math.Abs(Transform.M11));
        return outer;
    }

    public void EndClip(Rect outer)
    {
        if (roundedByCompositor.Pop()) compositor.EndRounding();
        Canvas.Restore();
        compositor.FollowClip(Canvas);
        (clip, inPixels) = (outer, false);
    }

    public void Dispose()
    {
        rasters.Dispose();
        compositor.Dispose();
        paint.Dispose();
        roundClip.Dispose();
        Glyphs.Dispose();
        Ink.Dispose();
    }

    internal void Begin(SKCanvas target, Vector2 viewport, float pixelsPerUnit, Vector2 origin)
    {
        (canvas, restingScale, clip, inPixels) = (target, pixelsPerUnit, new Rect(Vector2.Zero, viewport), false);
        state = new(Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(origin), 1, false, false);
        lacksMaterial = false;
        rasters.BeginFrame(viewport);
        compositor.Begin(target);
        roundedByCompositor.Clear();
    }

    /// <summary>Until <see cref="MakeLackingPictures"/>, pictures that have no pixels yet are only noted.</summary>
    internal void GatherLackingPictures() => rasters.Gathers = true;

    internal void MakeLackingPictures() => rasters.FillNeeded();

    internal void OrderLaggingPictures() => rasters.FillLagging();

    internal State Enter(Matrix3x2 localToParent, float opacity, bool smooth, bool mayLag)
    {
        var outer = state;
        var shown = outer.Opacity * Math.Min(opacity, 1);
        state = new(localToParent * outer.Transform, shown, outer.Smooth || smooth, outer.MayLag || mayLag);
        return outer;
    }

    internal void Leave(State outer) => state = outer;

    /// <summary>The canvas, set to the coordinates of the node being drawn.</summary>
    internal SKCanvas InUnits()
    {
        var m = Transform;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        inPixels = false;
        return Canvas;
    }

    internal SKCanvas InPixels()
    {
        if (!inPixels) Canvas.ResetMatrix();
        inPixels = true;
        return Canvas;
    }

    static void MakeInBackground<T>(Lazy<T> material) => Task.Run(() => material.Value);

    static Rect Snap(Rect placed, Vector2 size) => new(Vector2.Round(placed.TopLeft + new Vector2(0.01f)), size);

    Raster? RasterOf(Picture picture, Vector2 size, float scale) =>
        rasters.Get(picture, size, scale, state.MayLag) is { } raster && !LacksPictures ? raster : null;

    // A wide panel takes no more memory than a narrow one, whose middle column is repeated between its ends.
    void DrawFromEnds(Picture picture, float endWidth, Rect placed, Color tint)
    {
        var end = MathF.Ceiling(endWidth * restingScale) + 1;
        if (RasterOf(picture, new Vector2(2 * end + 1, placed.Height) / restingScale, restingScale) is not { } narrow) return;

        var whole = Snap(placed, new(RasterCache.Pixels(placed.Width), narrow.Size.Y));
        var side = Math.Min(end, MathF.Floor(whole.Width / 2));
        var left = new Rect(0, 0, side, whole.Height);
        DrawSnapped(narrow, left, whole with { Width = side }, tint);
        DrawSnapped(narrow, left with { X = end, Width = 1 }, whole.Shrink((side, 0)), tint);
        DrawSnapped(narrow, left with { X = narrow.Size.X - side }, whole with { X = whole.Right - side, Width = side }, tint);
    }

    void DrawSnapped(Raster raster, Rect source, Rect target, Color tint)
    {
        if (compositor.CanDraw) compositor.Draw(raster, SKRectI.Round(source.ToSkia()), SKRectI.Round(target.ToSkia()), tint);
        else InPixels().DrawImage(raster.Image, source.ToSkia(), target.ToSkia(), Exact, Tinting(tint));
    }

    SKPaint Tinting(Color tint)
    {
        paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        paint.ColorFilter = rasters.Tint(tint);
        paint.IsAntialias = !IsUpright;
        return paint;
    }

    // A picture that grows or shrinks is rasterised in a few steps of size only, never smaller than it is shown.
    float RasterScale()
    {
        var m = Transform;
        var zoom = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) / restingScale;
        var step = Math.Max(-6, MathF.Ceiling(MathF.Log2(zoom) * 2 - 0.2f));
        return restingScale * MathF.Pow(2, step / 2);
    }

    internal readonly record struct State(Matrix3x2 Transform, float Opacity, bool Smooth, bool MayLag);
}
