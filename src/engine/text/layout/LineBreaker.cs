namespace Quelt.Engine;

/// <summary>Fills lines with glyphs, one after the other, until the text or the box ends.</summary>
sealed class LineBreaker(StyledText text, List<Glyph> glyphs, TextStyle style)
{
    /// <summary>The height that letters take, as a multiple of their size; the rest of a line is air.</summary>
    public const float InkHeight = 1.16f;

    // A text must fit the box that it measured itself, whatever rounding did to the numbers on the way.
    const float Tolerance = 0.05f;

    public List<TextLine> Lines { get; } = [];

    public bool IsTruncated { get; private set; }

    public bool SplitsWord { get; private set; }

    public void Break(Vector2 box)
    {
        box += new Vector2(Tolerance);
        Lines.Clear();
        IsTruncated = SplitsWord = false;
        int start = 0;
        do
        {
            int end = style.Wrap ? WrappedEnd(start, box.X) : ParagraphEnd(start);
            var line = Measure(start, end, Lines.Count > 0 ? Lines[^1].Bottom : 0);
            if (Lines.Count > 0 && (Lines.Count == style.MaxLines || InkedHeight(line) > box.Y))
            {
                if (glyphs.FindIndex(start, glyph => glyph.IsDrawn) >= 0) Lines[^1] = CutShort(Lines[^1], box.X);
                return;
            }
            Lines.Add(line.Width > box.X ? CutShort(line, box.X) : line);
            start = line.End;
        }
        while (start < glyphs.Count || EndsParagraph(Lines[^1]));
    }

    public bool EndsParagraph(TextLine line) => line.End > line.Start && glyphs[line.End - 1].Kind == GlyphKind.LineEnd;

    float InkedHeight(TextLine last) => last.Bottom - Math.Max(0, style.LineHeight - InkHeight) * (Lines[0].Size + last.Size) / 2;

    int ParagraphEnd(int start) =>
        glyphs.FindIndex(start, glyph => glyph.Kind == GlyphKind.LineEnd) is >= 0 and int end ? end + 1 : glyphs.Count;

    int WrappedEnd(int start, float width)
    {
        float x = 0;
        int word = start;
        for (int i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Kind == GlyphKind.LineEnd) return i + 1;
            if (glyph.StartsWord) word = i;
            x += glyph.Advance;
            if (x <= width || !glyph.IsDrawn || glyph.Advance == 0 || i == start) continue;
            if (word > start) return word;
            SplitsWord = true;
            return i;
        }
        return glyphs.Count;
    }

    TextLine Measure(int start, int end, float top)
    {
        var format = text.Runs[start < end ? glyphs[start].Run : ^1];
        float x = 0;
        float width = 0;
        float size = 0;
        for (int i = start; i < end; i++)
        {
            x += glyphs[i].Advance;
            if (!glyphs[i].IsDrawn) continue;
            width = x;
            size = Math.Max(size, text.Runs[glyphs[i].Run].Size);
        }
        if (size == 0) size = format.Size;
        return new TextLine(start, end, width, top, size * style.LineHeight, size, format.Align);
    }

    /// <summary>Ends a line with an ellipsis, after as much of its paragraph as leaves room for one.</summary>
    TextLine CutShort(TextLine line, float width)
    {
        IsTruncated = true;
        var ellipsis = Fonts.Get(style.Family, style.Weight, style.Italic).Find('…');
        float reserved = (ellipsis?.Advance ?? 0) * line.Size;
        if (reserved > width) return line with { End = line.Start, Width = 0 };

        line = line with { End = line.Start, Width = reserved, Ellipsis = ellipsis };
        float x = reserved;
        for (int i = line.Start; i < glyphs.Count && glyphs[i].Kind != GlyphKind.LineEnd; i++)
        {
            x += glyphs[i].Advance;
            if (x > width || (glyphs[i].IsDrawn && text.Runs[glyphs[i].Run].Size > line.Size)) break;
            if (glyphs[i].IsDrawn) line = line with { End = i + 1, Width = x };
        }
        return line;
    }
}
