/*
 * Walks the runs of a styled text in order, decodes one character at a time and appends one glyph
 * for each to the caller's list. Classify chooses the kind and keeps count of stacked marks from
 * one character to the next. Add then looks up the shape and remembers the character, which the
 * next call needs for kerning and word starts.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quelt.Engine;

/// <summary>Turns characters into measured glyphs, each from the first font that has it.</summary>
ref struct TextShaper(StyledText text, FontFamily family, List<Glyph> glyphs)
{
    const float MissingAdvance = 0.7f;
    const int MostStackedMarks = 3;

    /// <summary>
    /// Handed to Fonts.Fallback by reference, so one count serves all letters of the text.
    /// </summary>
    int searchesLeft = 32;
    int stackedMarks;
    Rune previous;

    /// <summary>Fills a list anew with the glyphs of a text.</summary>
    public static void Shape(StyledText text, FontFamily family, List<Glyph> glyphs) =>
        new TextShaper(text, family, glyphs).ShapeRuns();

    void ShapeRuns()
    {
        glyphs.Clear();
        glyphs.EnsureCapacity(text.Plain.Length);
        int index = 0;
        for (int run = 0; run < text.Runs.Count; run++)
        {
            int end = run + 1 < text.Runs.Count ? text.Runs[run + 1].Start : text.Plain.Length;
            var face = Fonts.Get(family, text.Runs[run].Weight, text.Runs[run].Italic);
            while (index < end)
            {
                // Half a surrogate pair does not decode as Done: it becomes Missing and still
                // moves the index on, so the loop ends.
                var status = Rune.DecodeFromUtf16(text.Plain.AsSpan(index), out var character, out int length);
                Add(character, status == OperationStatus.Done ? Classify(character) : GlyphKind.Missing, index, run, face);
                index += length;
            }
        }
    }

    GlyphKind Classify(Rune character)
    {
        var category = Rune.GetUnicodeCategory(character);
        stackedMarks = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark ? stackedMarks + 1 : 0;
        if (character.Value == '\n') return GlyphKind.LineEnd;
        // A carriage return falls through to Invisible, so a return and a line feed together give
        // a single line end.
        if (character.Value != '\r' && BreakRules.IsSpace(character)) return GlyphKind.Space;
        bool selectsVariant = character.Value is >= 0xFE00 and <= 0xFE0F;
        bool hidden = category is UnicodeCategory.Control or UnicodeCategory.Format || selectsVariant;
        return hidden || stackedMarks > MostStackedMarks ? GlyphKind.Invisible : GlyphKind.Letter;
    }

    void Add(Rune character, GlyphKind kind, int index, int run, FontFace face)
    {
        var format = text.Runs[run];
        var shape = kind switch
        {
            GlyphKind.Letter => face.Find(character.Value) ?? Fonts.Fallback(character.Value, format.Weight, ref searchesLeft),
            GlyphKind.Space => face.Find(character.Value) ?? face.Find(' '),
            _ => null,
        };
        if (kind == GlyphKind.Letter && shape is null) kind = GlyphKind.Missing;
        float advance = kind == GlyphKind.Missing ? MissingAdvance : shape?.Advance ?? 0;
        bool kerns = kind == GlyphKind.Letter && shape?.Face == face;
        // Kerning changes the letter before, which is already in the list: at size 20, an advance
        // of 12 and a kerning of -0.05 give 11. Both letters must come from the run's own face.
        if (kerns && glyphs is [.., { Kind: GlyphKind.Letter } last] && last.Face == face)
        {
            glyphs[^1] = last with { Advance = last.Advance + face.Kerning(previous.Value, character.Value) * format.Size };
        }
        bool startsWord = advance > 0 && kind != GlyphKind.Space && BreakRules.AllowBetween(previous, character);
        glyphs.Add(new Glyph(index, run, kind, shape?.Face, shape?.Id ?? 0, advance * format.Size, startsWord));
        previous = character;
    }
}
