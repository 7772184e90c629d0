namespace Quelt.Engine;

/// <summary>Turns places in a laid-out text into points and back, for a text that was neither shrunk nor cut.</summary>
readonly struct CaretMap(TextLayout layout)
{
    /// <summary>The number of the line that holds a place. Where a line wraps, the place belongs to the next one.</summary>
    public int LineOf(int index)
    {
        int line = layout.Lines.Count - 1;
        while (line > 0 && IndexOf(layout.Lines[line].Start) > index) line--;
        return line;
    }

    /// <summary>How far from the start of a line a place lies; one outside the line counts as its nearer end.</summary>
    public float OffsetOf(int index, TextLine line)
    {
        float x = 0;
        for (int i = line.Start; i < line.End && layout.Glyphs[i].Index < index; i++) x += layout.Glyphs[i].Advance;
        return x;
    }

    /// <summary>The place in a line that is nearest to an offset from its start.</summary>
    public int IndexAt(int lineNumber, float offset)
    {
        var line = layout.Lines[lineNumber];
        int last = lineNumber < layout.Lines.Count - 1 ? line.End - 1 : line.End;
        int i = line.Start;
        for (; i < last && offset >= layout.Glyphs[i].Advance / 2; i++) offset -= layout.Glyphs[i].Advance;
        return IndexOf(i);
    }

    int IndexOf(int glyph) => glyph < layout.Glyphs.Count ? layout.Glyphs[glyph].Index : layout.Text.Plain.Length;
}
