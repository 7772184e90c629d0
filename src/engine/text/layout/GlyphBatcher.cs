/*
 * Turns the lines of a fitted layout into batches to be drawn later, each in a single colour.
 * Letters gather in the id and point lists until the font changes, then go to the blob builder as
 * one run, while frames and underlines gather in one path. A new colour or a full batch closes
 * both into a GlyphBatch. The lists and builders are reused from one build to the next, so an
 * instance can serve only one build at a time.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Places the glyphs of a fitted text and gathers them into as few drawing calls as their colours allow.</summary>
sealed class GlyphBatcher : IDisposable
{
    // The canvas skips whole batches that lie outside its clip, so a long text costs only what is in view.
    const int LargestBatch = 256;

    readonly List<GlyphBatch> batches = [];
    readonly SKTextBlobBuilder letters = new();
    readonly SKFont drawn = new() { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    readonly List<ushort> ids = [];
    readonly List<SKPoint> points = [];
    SKPathBuilder? shapes;
    (FontFace? Face, float Size, FontWeight Weight, bool Italic) font;
    Color? color;
    int count;

    /// <summary>Adds the batches of a text to a list, whose owner must dispose of them.</summary>
    public void Build(TextLayout layout, int visibleCharacters, List<GlyphBatch> result)
    {
        foreach (var line in layout.Lines) AddLine(layout, line, visibleCharacters);
        EndBatch();
        result.AddRange(batches);
        batches.Clear();
    }

    public void Dispose()
    {
        letters.Dispose();
        drawn.Dispose();
    }

    void AddLine(TextLayout layout, TextLine line, int visibleCharacters)
    {
        var pen = layout.Origin(line) + new Vector2(0, line.Baseline * layout.Scale);
        float right = pen.X + line.Width * layout.Scale;
        var format = layout.Text.Runs[0];
        for (int i = line.Start; i < line.End; i++)
        {
            var glyph = layout.Glyphs[i];
            // Indices rise along the text, so the first hidden glyph ends the line, and the line's
            // ellipsis or hyphen stays out with it.
            if (glyph.Index >= visibleCharacters) return;
            format = layout.Text.Runs[glyph.Run];
            float size = format.Size * layout.Scale;
            float next = pen.X + glyph.Advance * layout.Scale;
            Use(format.Color);
            if (glyph.Kind == GlyphKind.Letter) AddLetter(glyph.Id, pen, (glyph.Face, size, format.Weight, format.Italic));
            if (glyph.Kind == GlyphKind.Missing) AddFrame(pen, size);
            // The line's width leaves out trailing blanks, so they get no underline.
            if (format.Underline && pen.X < right) AddUnderline(pen, Math.Min(next, right), size);
            pen.X = next;
        }
        if (line.Ellipsis is not { } ellipsis) return;
        // The mark takes the colour of the last glyph placed, or of the first run if the line
        // holds none.
        Use(format.Color);
        AddLetter(ellipsis.Id, pen, (ellipsis.Face, line.Size * layout.Scale, layout.Style.Weight, layout.Style.Italic));
    }

    void Use(Color? next)
    {
        // The batch must close before the colour changes, because EndBatch labels it with the old
        // one. Blanks count towards the limit too.
        if (next != color || count == LargestBatch) EndBatch();
        color = next;
        count++;
    }

    void AddLetter(ushort id, Vector2 pen, (FontFace?, float, FontWeight, bool) next)
    {
        // The letters gathered so far belong to the old font, so they are handed over before it is
        // replaced.
        if (next != font) EndFont();
        font = next;
        ids.Add(id);
        points.Add(new SKPoint(pen.X, pen.Y));
    }

    void AddFrame(Vector2 pen, float size)
    {
        var outer = SKRect.Create(pen.X + size * 0.09f, pen.Y - size * 0.7f, size * 0.52f, size * 0.7f);
        shapes ??= new SKPathBuilder();
        shapes.AddRoundRect(outer, size * 0.13f, size * 0.13f);
        var inner = SKRect.Inflate(outer, size * -0.07f, size * -0.07f);
        // Running against the outer outline, this one cuts a hole under the winding fill. At size
        // 100 the outer is 52 by 70 and the inner 38 by 56, which leaves a border 7 thick.
        shapes.AddRoundRect(inner, size * 0.06f, size * 0.06f, SKPathDirection.CounterClockwise);
    }

    void AddUnderline(Vector2 pen, float right, float size)
    {
        shapes ??= new SKPathBuilder();
        shapes.AddRect(new SKRect(pen.X, pen.Y + size * 0.11f, right, pen.Y + size * 0.17f));
    }

    void EndFont()
    {
        if (ids.Count == 0 || font.Face is null) return;
        font.Face.SetUp(drawn, font.Size, font.Weight, font.Italic);
        letters.AddPositionedRun(CollectionsMarshal.AsSpan(ids), drawn, CollectionsMarshal.AsSpan(points));
        ids.Clear();
        points.Clear();
    }

    void EndBatch()
    {
        if (count == 0) return;
        // Letters still waiting would otherwise miss this blob and slip into the next batch.
        EndFont();
        var batch = new GlyphBatch(color, TextBlob.From(letters), shapes?.Detach());
        // A batch of nothing but blanks has neither blob nor path, and is dropped.
        if (batch.Letters != null || batch.Shapes != null) batches.Add(batch);
        shapes?.Dispose();
        shapes = null;
        count = 0;
    }
}
