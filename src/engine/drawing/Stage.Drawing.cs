using SkiaSharp;

namespace Quelt.Engine;

public sealed partial class Stage
{
    static readonly Color SurroundTint = new(0.3f, 0.28f, 0.36f);

    Painter? painter;

    /// <summary>The size in pixels of the surface that the stage is drawn on.</summary>
    public Vector2 Viewport
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = new(Width, Height);

    /// <summary>Fills, dimmed, whatever room the viewport has beside the canvas.</summary>
    public Picture? Surround { get; set; }

    /// <summary>Whether anything has changed since the stage was last drawn.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    public float PixelsPerUnit => Math.Min(Viewport.X / Width, Viewport.Y / Height);

    /// <summary>The memory that pictures take as pixels.</summary>
    public long CachedPixelBytes => painter?.CachedBytes ?? 0;

    Vector2 CanvasOrigin => Vector2.Round((Viewport - new Vector2(Width, Height) * PixelsPerUnit) / 2);

    Painter Painter => painter ??= new Painter();

    public void Redraw() => NeedsRedraw = true;

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - CanvasOrigin) / PixelsPerUnit;

    public Vector2 ToPixels(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit + CanvasOrigin;

    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        Layout();
        NeedsRedraw = false;
        Painter.GatherLackingPictures();
        DrawStage(canvas);
        if (MakeLackingPictures()) DrawStage(canvas);
        if (!Painter.SkipsPictures) return;
        Painter.OrderLaggingPictures();
        Redraw();
    }

    /// <summary>Draws a node laid out by itself, such as a sheet larger than the canvas, on a plain ground.</summary>
    public void Draw(Node node, SKCanvas canvas, float pixelsPerUnit, SKColor ground = default)
    {
        Painter.GatherLackingPictures();
        DrawSheet(node, canvas, pixelsPerUnit, ground);
        if (MakeLackingPictures()) DrawSheet(node, canvas, pixelsPerUnit, ground);
    }

    // Pictures that are new to the stage are gathered over a whole frame, so that they can be rasterised side by side.
    bool MakeLackingPictures()
    {
        if (!Painter.LacksPictures) return false;
        Guard(static lacking => lacking.MakeLackingPictures(), Painter);
        return true;
    }

    void DrawStage(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        if (Surround is not null && CanvasOrigin != Vector2.Zero)
        {
            Painter.Begin(canvas, Viewport, 1, Vector2.Zero);
            var whole = new Rect(Vector2.Zero, Viewport);
            Painter.Draw(Surround, whole, SurroundTint, Surround.Covering(Viewport));
        }

        Painter.Begin(canvas, Viewport, PixelsPerUnit, CanvasOrigin);
        DrawGuarded(Root, canvas);
    }

    void DrawSheet(Node node, SKCanvas canvas, float pixelsPerUnit, SKColor ground)
    {
        canvas.Clear(ground);
        Painter.Begin(canvas, node.Size * pixelsPerUnit, pixelsPerUnit, -node.Slot.TopLeft * pixelsPerUnit);
        DrawGuarded(node, canvas);
    }

    void DrawGuarded(Node node, SKCanvas canvas)
    {
        var depth = canvas.Save();
        Guard(static drawn => drawn.DrawTree(drawn.Stage.Painter), node);
        canvas.RestoreToCount(depth);
        canvas.ResetMatrix();
    }
}
