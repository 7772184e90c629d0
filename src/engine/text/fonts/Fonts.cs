using System.Collections.Concurrent;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>The system's fonts, each opened when it is first needed and then shared by the whole process.</summary>
static class Fonts
{
    static readonly string[] Sans = ["Open Sans", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    static readonly string[] Serif = ["Vollkorn", "Georgia", "Noto Serif", "DejaVu Serif"];

    static readonly string[] Fallbacks =
    [
        "Microsoft YaHei", "Malgun Gothic", "PingFang SC", "Apple SD Gothic Neo", "Noto Sans CJK SC", "WenQuanYi Micro Hei",
        "Segoe UI Symbol", "DejaVu Sans",
    ];

    static readonly ConcurrentDictionary<(FontFamily, FontWeight, bool), FontFace> Preferred = [];
    static readonly ConcurrentDictionary<(string, FontWeight, bool), FontFace?> Named = [];
    static readonly ConcurrentDictionary<int, FontFace?> Searched = [];

    public static FontFace Get(FontFamily family, FontWeight weight, bool italic) =>
        Preferred.GetOrAdd((family, weight, italic), static key => Choose(key.Item1, key.Item2, key.Item3));

    /// <summary>
    /// Finds a character that the preferred font lacks. Searching the whole system is slow, so each search takes one of
    /// <paramref name="searchesLeft"/>, and none is made when they are used up.
    /// </summary>
    public static FontGlyph? Fallback(int character, FontWeight weight, ref int searchesLeft)
    {
        if (Get(FontFamily.Sans, weight, false).Find(character) is { } sans) return sans;
        foreach (string name in Fallbacks)
        {
            if (Open(name, weight, false)?.Find(character) is { } glyph) return glyph;
        }
        if (!Searched.TryGetValue(character, out var face) && searchesLeft > 0)
        {
            searchesLeft--;
            face = Searched[character] = Search(character);
        }
        return face?.Find(character);
    }

    static FontFace Choose(FontFamily family, FontWeight weight, bool italic) =>
        (family == FontFamily.Serif ? Serif : Sans).Select(name => Open(name, weight, italic)).OfType<FontFace>().FirstOrDefault()
        ?? new FontFace(SKTypeface.Default);

    static FontFace? Search(int character) =>
        SKFontManager.Default.MatchCharacter(character) is { } found ? Open(found.FamilyName, FontWeight.Regular, false) : null;

    static FontFace? Open(string name, FontWeight weight, bool italic) =>
        Named.GetOrAdd((name, weight, italic), static key => Load(key.Item1, key.Item2, key.Item3));

    static FontFace? Load(string name, FontWeight weight, bool italic)
    {
        var slant = italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
        using var style = new SKFontStyle((SKFontStyleWeight)weight, SKFontStyleWidth.Normal, slant);
        return SKFontManager.Default.MatchFamily(name, style) is { GlyphCount: > 0 } typeface ? new FontFace(typeface) : null;
    }
}
