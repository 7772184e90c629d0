using System.Diagnostics.CodeAnalysis;

namespace Quelt.Engine;

/// <summary>A text shaped once and fitted into a box as often as needed. Its y runs down from the top of the box.</summary>
sealed class TextLayout
{
    // A box a little lower than its one line squeezes the line unnoticed; below this the text counts as not fitting.
    const float NoticeableSqueeze = 0.8f;

    readonly LineBreaker breaker;
    Vector2 box;

    public TextLayout(string text, TextStyle style)
    {
        breaker = new LineBreaker(this);
        Shape(text, style);
    }

    public TextStyle Style { get; private set; }

    public StyledText Text { get; private set; }

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines => breaker.Lines;

    /// <summary>How much the text shrank; glyphs and lines are measured before shrinking.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    public bool IsTruncated { get; private set; }

    public bool HasMissingGlyphs => Glyphs.Exists(glyph => glyph.Kind == GlyphKind.Missing);

    /// <summary>Takes another text into the same lists, so that the rows of a scrolling list allocate nothing.</summary>
    [MemberNotNull(nameof(Style))]
    public void Shape(string text, TextStyle style)
    {
        (Style, Text, box) = (style, MarkupParser.Parse(text, style, Text.Runs), Vector2.NaN);
        TextShaper.Shape(Text, style.Family, Glyphs);
    }

    /// <summary>The room that the text takes when it may be as high as it likes.</summary>
    public Vector2 Measure(float width)
    {
        Fit(new Vector2(width, float.PositiveInfinity));
        return Size;
    }

    /// <summary>Wraps, then shrinks, then cuts the text until it fits. Either side of the box may be infinite.</summary>
    public void Fit(Vector2 room)
    {
        if (room == box) return;
        box = room;
        float smallest = Style.MinSize > 0 ? Math.Min(Style.MinSize, Style.Size) : Style.Size;
        if (!KeepsToItsLines(smallest) && !FitsAt(Style.Size) && smallest < Style.Size) Shrink(smallest);

        float squeezed = box.Y / (Lines[0].Size * LineBreaker.InkHeight);
        if (squeezed < Scale) FitsAt(Math.Max(squeezed * Style.Size, 0.01f));

        bool tooSmall = Scale * Style.Size < smallest * NoticeableSqueeze && Glyphs.Exists(glyph => glyph.IsDrawn);
        IsTruncated = breaker.IsTruncated || tooSmall;
        Size = new Vector2(WidestLine(), Lines[^1].Bottom) * Scale;
    }

    /// <summary>The point that a line's own measures start from: its left end, at the top of the whole text.</summary>
    public Vector2 Origin(TextLine line) => new(
        Share(box.X - line.Width * Scale, (int)line.Align),
        Share(box.Y - Size.Y, Size.Y > box.Y ? (int)VerticalAlign.Middle : (int)Style.VerticalAlign));

    public bool EndsParagraph(TextLine line) => breaker.EndsParagraph(line);

    static float Share(float spare, int halves) => float.IsFinite(spare) ? spare * halves / 2 : 0;

    float WidestLine()
    {
        float width = 0;
        foreach (var line in Lines) width = Math.Max(width, line.Width);
        return width;
    }

    bool KeepsToItsLines(float smallest)
    {
        breaker.KeepsLines = Style.Wrap && Style.WrapsBelow > 0;
        if (!breaker.KeepsLines) return false;
        if (FitsAt(Style.Size)) return true;
        Shrink(Math.Max(smallest, Style.Size * Style.WrapsBelow));
        if (!breaker.IsTruncated && !breaker.SplitsWord) return true;
        breaker.KeepsLines = false;
        return false;
    }

    // Whole steps only, so that labels share their sizes and with them the cached glyphs.
    void Shrink(float smallest)
    {
        int tooLarge = 0;
        int enough = (int)MathF.Ceiling(Style.Size - smallest);
        while (enough - tooLarge > 1)
        {
            int step = (tooLarge + enough) / 2;
            if (FitsAt(Style.Size - step)) enough = step;
            else tooLarge = step;
        }
        FitsAt(Math.Max(Style.Size - enough, smallest));
    }

    bool FitsAt(float size)
    {
        Scale = size / Style.Size;
        breaker.Break(box / Scale);
        return !breaker.IsTruncated && !breaker.SplitsWord;
    }
}
