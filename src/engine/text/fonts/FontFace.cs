using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>One font file: its glyphs and kerning, each looked up once. Safe to use from any thread.</summary>
sealed class FontFace
{
    const int UnitsPerSize = 2048;

    // Latin, Greek and Cyrillic end here; the scripts beyond have too many pairs and need no kerning.
    const int LastKerned = 0x52F;

    // Figures as high as capitals suit levels and prices; without ligatures each character keeps a glyph of its own.
    static readonly Feature[] Features = [.. new[] { "lnum", "-liga", "-clig", "-calt", "-ccmp" }.Select(Feature.Parse)];

    readonly ConcurrentDictionary<int, FontGlyph> glyphs = [];
    readonly ConcurrentDictionary<int, float> kerning = [];
    readonly SKTypeface typeface;
    readonly bool isBold, isItalic;
    readonly Font shaper;

    public FontFace(SKTypeface typeface)
    {
        (this.typeface, isBold, isItalic) = (typeface, typeface.IsBold, typeface.IsItalic);
        var file = typeface.OpenStream(out int index);
        using var face = new Face(file is null ? Blob.Empty : Map(file), index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerSize, UnitsPerSize);
    }

    public SKTypeface Typeface => typeface;

    public FontGlyph? Find(int character)
    {
        if (glyphs.TryGetValue(character, out var glyph)) return glyph;
        if (!shaper.TryGetNominalGlyph(character, out uint id) || id == 0) return null;
        if (character is >= '0' and <= '9')
        {
            using var shaped = Shape([(char)character]);
            id = shaped.GetGlyphInfoSpan()[0].Codepoint;
        }
        return glyphs[character] = new FontGlyph(this, (ushort)id, (float)shaper.GetHorizontalGlyphAdvance(id) / UnitsPerSize);
    }

    /// <summary>What to add, at size 1, to the gap between two characters.</summary>
    public float Kerning(int left, int right)
    {
        if (left > LastKerned || right > LastKerned) return 0;
        int pair = left << 16 | right;
        return kerning.TryGetValue(pair, out float known) ? known : kerning[pair] = MeasureKerning((char)left, (char)right);
    }

    /// <summary>Sets a font to draw in this face, thickened or slanted where the file itself is not as asked.</summary>
    public void SetUp(SKFont font, float size, FontWeight weight, bool italic)
    {
        (font.Typeface, font.Size) = (typeface, size);
        font.Embolden = weight >= FontWeight.Bold && !isBold;
        font.SkewX = italic && !isItalic ? -0.2f : 0;
    }

    static Blob Map(SKStream file)
    {
        if (file.GetMemoryBase() is not 0 and var memory) return new Blob(memory, file.Length, MemoryMode.ReadOnly, file.Dispose);
        using (file)
        {
            var copy = SKData.Create(file);
            return new Blob(copy.Data, (int)copy.Size, MemoryMode.ReadOnly, copy.Dispose);
        }
    }

    float MeasureKerning(char left, char right)
    {
        using var shaped = Shape([left, right]);
        if (shaped.GetGlyphPositionSpan() is not [var first, var second]) return 0;
        return (float)(first.XAdvance + second.XAdvance) / UnitsPerSize - (Find(left)?.Advance + Find(right)?.Advance) ?? 0;
    }

    HarfBuzzSharp.Buffer Shape(ReadOnlySpan<char> text)
    {
        var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Language = new Language("en");
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);
        return buffer;
    }
}
