using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Draws a fitted text. It keeps the placed glyphs, so that drawing them again allocates nothing.</summary>
sealed class TextPainter : IDisposable
{
    readonly List<GlyphBatch> batches;
    readonly TextStyle style;
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint? outline;
    readonly SKRect bounds;
    readonly float shadow;

    public TextPainter(TextLayout layout, int visibleCharacters = int.MaxValue)
    {
        batches = GlyphBatcher.Build(layout, visibleCharacters);
        style = layout.Style;
        shadow = style.Shadow * layout.Scale;
        if (style.Outline <= 0 && style.Shadow == 0) return;
        outline = new SKPaint
        {
            IsAntialias = true,
            Style = style.Outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = 2 * style.Outline * layout.Scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        float left = layout.Lines.Min(line => layout.Origin(line).X);
        bounds = SKRect.Create(left, layout.Origin(layout.Lines[0]).Y, layout.Size.X, layout.Size.Y);
        bounds.Inflate(style.Outline + style.Size / 4, style.Outline + Math.Abs(shadow) + style.Size / 4);
    }

    /// <summary>Draws with the box's top left corner at a point. The colour's alpha fades the whole text.</summary>
    public void Draw(Painter painter, Vector2 topLeft, Color color)
    {
        float opacity = painter.Opacity * color.A;
        if (opacity <= 0 || batches.Count == 0) return;
        var canvas = painter.InUnits();
        canvas.Translate(topLeft.X, topLeft.Y);
        if (outline is null || opacity >= 1)
        {
            DrawPasses(canvas, color, opacity);
            return;
        }

        // Faded one by one, the outline would show through the letters.
        fill.Color = Color.White.WithAlpha(opacity).ToSkia();
        canvas.SaveLayer(bounds, fill);
        DrawPasses(canvas, color, 1);
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var batch in batches)
        {
            batch.Letters?.Dispose();
            batch.Shapes?.Dispose();
        }
        fill.Dispose();
        outline?.Dispose();
    }

    void DrawPasses(SKCanvas canvas, Color color, float opacity)
    {
        if (outline != null && shadow != 0) DrawOutline(canvas, outline, shadow);
        if (outline != null && style.Outline > 0) DrawOutline(canvas, outline, 0);
        foreach (var batch in batches)
        {
            fill.Color = (batch.Color ?? color).WithAlpha(opacity * (batch.Color?.A ?? 1)).ToSkia();
            batch.Draw(canvas, fill, 0);
        }
    }

    void DrawOutline(SKCanvas canvas, SKPaint paint, float drop)
    {
        foreach (var batch in batches)
        {
            paint.Color = style.OutlineColor.WithAlpha(style.OutlineColor.A * (batch.Color?.A ?? 1)).ToSkia();
            batch.Draw(canvas, paint, drop);
        }
    }
}
