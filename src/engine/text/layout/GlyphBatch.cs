using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Neighbouring glyphs of one colour, with their underlines and the frames of missing ones as shapes.</summary>
readonly record struct GlyphBatch(Color? Color, TextBlob? Letters, SKPath? Shapes) : IDisposable
{
    public void Draw(SKCanvas canvas, SKPaint paint, float drop)
    {
        Letters?.Draw(canvas, paint, drop);
        if (Shapes is null) return;
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(Shapes, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        Letters?.Dispose();
        Shapes?.Dispose();
    }
}
