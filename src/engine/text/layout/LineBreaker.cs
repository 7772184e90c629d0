namespace Quelt.Engine;

/// <summary>Fills lines with glyphs, one after the other, until the text or the box ends.</summary>
sealed class LineBreaker(TextLayout layout)
{
    /// <summary>The height that letters take, as a multiple of their size; the rest of a line is air.</summary>
    public const float InkHeight = 1.16f;

    // A text must fit the box that it measured itself, whatever rounding did to the numbers on the way.
    const float Tolerance = 0.05f;

    public List<TextLine> Lines { get; } = [];

    public bool IsTruncated { get; private set; }

    public bool SplitsWord { get; private set; }

    /// <summary>Whether lines end where the text's own breaks are, however wide the box.</summary>
    public bool KeepsLines { get; set; }

    /// <summary>The end of the line being filled, if it splits a word that then goes on after a hyphen.</summary>
    int hyphenatedEnd = -1;

    List<Glyph> Glyphs => layout.Glyphs;

    List<TextRun> Runs => layout.Text.Runs;

    TextStyle Style => layout.Style;

    public void Break(Vector2 box)
    {
        box += new Vector2(Tolerance);
        Lines.Clear();
        IsTruncated = SplitsWord = false;
        hyphenatedEnd = -1;
        int start = 0;
        do
        {
            int end = Style.Wrap && !KeepsLines ? WrappedEnd(start, box.X) : ParagraphEnd(start);
            var line = Measure(start, end, Lines.Count > 0 ? Lines[^1].Bottom : 0);
            if (end == hyphenatedEnd) line = Hyphenated(line);
            if (Lines.Count > 0 && (Lines.Count == Style.MaxLines || InkedHeight(line) > box.Y))
            {
                if (Glyphs.FindIndex(start, glyph => glyph.IsDrawn) >= 0) Lines[^1] = CutShort(Lines[^1], box.X);
                return;
            }
            Lines.Add(line.Width > box.X ? CutShort(line, box.X) : line);
            start = line.End;
        }
        while (start < Glyphs.Count || EndsParagraph(Lines[^1]));
    }

    public bool EndsParagraph(TextLine line) => line.End > line.Start && Glyphs[line.End - 1].Kind == GlyphKind.LineEnd;

    float InkedHeight(TextLine last) => last.Bottom - Math.Max(0, Style.LineHeight - InkHeight) * (Lines[0].Size + last.Size) / 2;

    int ParagraphEnd(int start) =>
        Glyphs.FindIndex(start, glyph => glyph.Kind == GlyphKind.LineEnd) is >= 0 and int end ? end + 1 : Glyphs.Count;

    int WrappedEnd(int start, float width)
    {
        float x = 0;
        int word = start;
        for (int i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Kind == GlyphKind.LineEnd) return i + 1;
            if (glyph.StartsWord) word = i;
            x += glyph.Advance;
            if (x <= width || !glyph.IsDrawn || glyph.Advance == 0 || i == start) continue;
            if (word > start) return word;
            if (Style.Hyphenates && HyphenationPoint(start, width) is { } point) return hyphenatedEnd = point;
            SplitsWord = true;
            return i;
        }
        return Glyphs.Count;
    }

    /// <summary>
    /// Where a word that is wider than the line is best split: the two parts as even as the room allows, neither of them
    /// shorter than a few letters, and the first with room for its hyphen.
    /// </summary>
    int? HyphenationPoint(int start, float width)
    {
        const int ShortestPart = 3;
        var hyphen = HyphenAdvance(Runs[Glyphs[start].Run].Size);
        int end = start + 1;
        while (end < Glyphs.Count && Glyphs[end].IsDrawn && !Glyphs[end].StartsWord) end++;

        float whole = 0;
        for (int i = start; i < end; i++) whole += Glyphs[i].Advance;
        int? best = null;
        float before = 0, bestDistance = float.MaxValue;
        for (int i = start; i < end - ShortestPart; i++)
        {
            before += Glyphs[i].Advance;
            if (i + 1 - start < ShortestPart) continue;
            if (before + hyphen > width) break;
            var distance = Math.Abs(whole / 2 - before);
            if (distance < bestDistance) (best, bestDistance) = (i + 1, distance);
        }
        return best;
    }

    float HyphenAdvance(float size) => (Hyphen?.Advance ?? 0) * size;

    FontGlyph? Hyphen => Fonts.Get(Style.Family, Style.Weight, Style.Italic).Find('-');

    TextLine Hyphenated(TextLine line) => line with { Width = line.Width + HyphenAdvance(line.Size), Ellipsis = Hyphen };

    TextLine Measure(int start, int end, float top)
    {
        var format = Runs[start < end ? Glyphs[start].Run : ^1];
        float x = 0;
        float width = 0;
        float size = 0;
        for (int i = start; i < end; i++)
        {
            x += Glyphs[i].Advance;
            if (!Glyphs[i].IsDrawn) continue;
            width = x;
            size = Math.Max(size, Runs[Glyphs[i].Run].Size);
        }
        if (size == 0) size = format.Size;
        return new TextLine(start, end, width, top, size * Style.LineHeight, size, format.Align);
    }

    /// <summary>Ends a line with an ellipsis, after as much of its paragraph as leaves room for one.</summary>
    TextLine CutShort(TextLine line, float width)
    {
        IsTruncated = true;
        var ellipsis = Fonts.Get(Style.Family, Style.Weight, Style.Italic).Find('…');
        float reserved = (ellipsis?.Advance ?? 0) * line.Size;
        if (reserved > width) return line with { End = line.Start, Width = 0 };

        line = line with { End = line.Start, Width = reserved, Ellipsis = ellipsis };
        float x = reserved;
        for (int i = line.Start; i < Glyphs.Count && Glyphs[i].Kind != GlyphKind.LineEnd; i++)
        {
            x += Glyphs[i].Advance;
            if (x > width || (Glyphs[i].IsDrawn && Runs[Glyphs[i].Run].Size > line.Size)) break;
            if (Glyphs[i].IsDrawn) line = line with { End = i + 1, Width = x };
        }
        return line;
    }
}
