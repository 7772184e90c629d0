using System.Collections.Concurrent;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>
/// The fonts that the game brings, so that it looks the same on every system. Each is opened when it is first needed and
/// then shared by the whole process; the system's fonts are searched only for characters that none of them has.
/// </summary>
static class Fonts
{
    // The weights and slants that the text styles ask for. Any other is drawn in the nearest, thickened or slanted.
    static readonly (FontFamily Family, FontWeight Weight, bool Italic, string File)[] Shipped =
    [
        (FontFamily.Sans, FontWeight.Regular, false, "OpenSans-Regular.ttf"),
        (FontFamily.Sans, FontWeight.Regular, true, "OpenSans-Italic.ttf"),
        (FontFamily.Sans, FontWeight.SemiBold, false, "OpenSans-Semibold.ttf"),
        (FontFamily.Sans, FontWeight.Bold, false, "OpenSans-Bold.ttf"),
        (FontFamily.Sans, FontWeight.Black, false, "OpenSans-ExtraBold.ttf"),
        (FontFamily.Serif, FontWeight.Regular, false, "Vollkorn-Regular.ttf"),
        (FontFamily.Serif, FontWeight.Regular, true, "Vollkorn-Italic.ttf"),
        (FontFamily.Serif, FontWeight.Bold, false, "Vollkorn-Bold.ttf"),
        (FontFamily.Serif, FontWeight.Black, false, "Vollkorn-ExtraBold.ttf"),
    ];

    /// <summary>Chinese and Korean, in one weight, for text of either family.</summary>
    const string Ideographs = "WenQuanYiMicroHei.ttf";

    static readonly ConcurrentDictionary<(FontFamily, FontWeight, bool), FontFace> Preferred = [];
    static readonly ConcurrentDictionary<string, Lazy<FontFace>> Opened = [];
    static readonly ConcurrentDictionary<string, FontFace> SystemFaces = [];
    static readonly ConcurrentDictionary<int, FontFace?> Searched = [];

    public static FontFace Get(FontFamily family, FontWeight weight, bool italic) =>
        Preferred.GetOrAdd((family, weight, italic), static key => Open(Nearest(key.Item1, key.Item2, key.Item3)));

    /// <summary>
    /// Finds a character that the preferred font lacks. Searching the whole system is slow, so each search takes one of
    /// <paramref name="searchesLeft"/>, and none is made when they are used up.
    /// </summary>
    public static FontGlyph? Fallback(int character, FontWeight weight, ref int searchesLeft)
    {
        if ((Get(FontFamily.Sans, weight, false).Find(character) ?? Open(Ideographs).Find(character)) is { } shipped)
            return shipped;
        if (!Searched.TryGetValue(character, out var face) && searchesLeft > 0)
        {
            searchesLeft--;
            face = Searched[character] = Search(character);
        }
        return face?.Find(character);
    }

    // A slant tells more than a step in weight, so it is kept first.
    static string Nearest(FontFamily family, FontWeight weight, bool italic) => Shipped
        .Where(font => font.Family == family)
        .OrderBy(font => font.Italic != italic)
        .ThenBy(font => Math.Abs(font.Weight - weight))
        .First().File;

    static FontFace? Search(int character) =>
        SKFontManager.Default.MatchCharacter(character) is { } found
            ? SystemFaces.GetOrAdd(found.FamilyName, static (_, typeface) => new FontFace(typeface), found)
            : null;

    // Threads that ask for one font at once wait for the first, rather than each opening a copy.
    static FontFace Open(string file) => Opened.GetOrAdd(file, static file => new(() => new FontFace(Load(file)))).Value;

    // The engine's file stays mapped while the process runs, so a font is read where it lies instead of being copied.
    static unsafe SKTypeface Load(string file)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/{file}")
            ?? throw new InvalidOperationException($"The font {file} is not built into the engine.");
        using var data = stream is UnmanagedMemoryStream mapped
            ? SKData.Create((nint)mapped.PositionPointer, (int)mapped.Length)
            : SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
