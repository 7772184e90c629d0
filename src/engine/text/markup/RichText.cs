using System.Text.RegularExpressions;

namespace Quelt.Engine;

/// <summary>The markup of labels: the tags color, size, align, b, i and u.</summary>
public static class RichText
{
    /// <summary>An invisible character that keeps the bracket before it from opening a tag.</summary>
    internal const char EscapeMark = '\u2060';

    const string TagStart = @"(?i)</?((color|size|align)\b|[biu]>)";

    static readonly TextStyle AnyStyle = new();

    /// <summary>The text as a label shows it, without its tags.</summary>
    public static string Strip(string? text) => MarkupParser.Parse(text ?? "", AnyStyle).Plain;

    /// <summary>Makes a text show as typed inside markup, whatever tags it holds.</summary>
    public static string Escape(string? text) => (text ?? "").Replace("<", "<" + EscapeMark);

    /// <summary>Whether something that was meant as a tag, and not escaped, is left to be read.</summary>
    internal static bool LeavesTags(string text, TextStyle style) =>
        Regex.IsMatch(MarkupParser.Parse(text.Replace("<" + EscapeMark, " "), style).Plain, TagStart);
}
