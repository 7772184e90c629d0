using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Neighbouring glyphs of one colour, with their underlines and the frames of missing ones as shapes.</summary>
readonly record struct GlyphBatch(Color? Color, SKTextBlob? Letters, SKPath? Shapes)
{
    public void Draw(SKCanvas canvas, SKPaint paint, float drop)
    {
        if (Letters != null) canvas.DrawText(Letters, 0, drop, paint);
        if (Shapes is null) return;
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(Shapes, paint);
        canvas.Restore();
    }
}
