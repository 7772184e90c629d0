using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Draws a fitted text. It keeps the placed glyphs until it is cleared, and then serves for the next text.</summary>
sealed class TextPainter
{
    readonly List<GlyphBatch> batches = [];
    TextStyle? style;
    float scale;
    SKRect bounds;

    public bool HasText => style is not null;

    public void Take(TextLayout layout, Painter painter, int visibleCharacters = int.MaxValue)
    {
        Clear();
        painter.Glyphs.Build(layout, visibleCharacters, batches);
        (style, scale) = (layout.Style, layout.Scale);

        float left = float.MaxValue;
        foreach (var line in layout.Lines) left = Math.Min(left, layout.Origin(line).X);
        bounds = SKRect.Create(left, layout.Origin(layout.Lines[0]).Y, layout.Size.X, layout.Size.Y);
        bounds.Inflate(style.Outline + style.Size / 4, style.Outline + Math.Abs(style.Shadow) + style.Size / 4);
    }

    /// <summary>Draws with the box's top left corner at a point. The colour's alpha fades the whole text.</summary>
    public void Draw(Painter painter, Vector2 topLeft, Color color)
    {
        float opacity = painter.Opacity * color.A;
        if (opacity <= 0 || style is null || batches.Count == 0) return;
        var (canvas, ink) = (painter.InUnits(), painter.Ink);
        canvas.Translate(topLeft.X, topLeft.Y);
        if (style is { Outline: <= 0, Shadow: 0 })
        {
            DrawLetters(canvas, ink, color, opacity);
            return;
        }

        // Faded one by one, the outline would show through the letters.
        ink.Color = Color.White.WithAlpha(opacity).ToSkia();
        if (opacity < 1) canvas.SaveLayer(bounds, ink);
        (ink.IsStroke, ink.StrokeWidth) = (style.Outline > 0, 2 * style.Outline * scale);
        if (style.Shadow != 0) DrawOutline(canvas, ink, style.OutlineColor, style.Shadow * scale);
        if (style.Outline > 0) DrawOutline(canvas, ink, style.OutlineColor, 0);
        ink.IsStroke = false;
        DrawLetters(canvas, ink, color, 1);
        if (opacity < 1) canvas.Restore();
    }

    /// <summary>Frees the glyphs. Nothing else does, so the owner must call it at its end.</summary>
    public void Clear()
    {
        foreach (var batch in batches) batch.Dispose();
        batches.Clear();
        style = null;
    }

    void DrawLetters(SKCanvas canvas, SKPaint ink, Color color, float opacity)
    {
        foreach (var batch in batches)
        {
            ink.Color = (batch.Color ?? color).WithAlpha(opacity * (batch.Color?.A ?? 1)).ToSkia();
            batch.Draw(canvas, ink, 0);
        }
    }

    void DrawOutline(SKCanvas canvas, SKPaint ink, Color color, float drop)
    {
        foreach (var batch in batches)
        {
            ink.Color = color.WithAlpha(color.A * (batch.Color?.A ?? 1)).ToSkia();
            batch.Draw(canvas, ink, drop);
        }
    }
}
