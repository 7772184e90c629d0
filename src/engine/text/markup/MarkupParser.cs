/*
 * Splits marked-up text into plain characters and runs that tell where the format changes. Parse
 * lays down a run at 0 in the label's style and starts a parser only for rich text that holds a
 * '<'. Read copies the text up to each '<' and hands what looks like a tag to Obey, which alters
 * the counts and stacks; StartRun then turns their state into a new run. What Obey refuses stays
 * in the text as typed.
 */
using System.Globalization;
using System.Text;

namespace Quelt.Engine;

/// <summary>Reads rich text in one pass. Other players write some of it, so nothing in it is an error.</summary>
sealed class MarkupParser(TextStyle style, List<TextRun> runs)
{
    const int LongestTag = 32;
    const float SmallestSize = 0.5f;
    const float LargestSize = 2.5f;

    readonly StringBuilder plain = new();
    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];
    readonly Stack<TextAlign> aligns = [];
    int bold;
    int italic;
    int underline;

    /// <param name="runs">A list to use again for the result.</param>
    public static StyledText Parse(string text, TextStyle style, List<TextRun>? runs = null)
    {
        // The result keeps this very list, so using it again overwrites the runs of the earlier
        // StyledText.
        runs ??= new(capacity: 1);
        runs.Clear();
        runs.Add(new TextRun(0, null, style.Size, style.Weight, style.Italic, false, style.Align));
        return style.Rich && text.Contains('<') ? new MarkupParser(style, runs).Read(text) : new StyledText(text, runs);
    }

    StyledText Read(ReadOnlySpan<char> text)
    {
        for (int open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<'))
        {
            plain.Append(text[..open]);
            text = text[(open + 1)..];
            // A second '<' ends the search too, so a lone bracket stays text and a tag right after
            // it still counts.
            int close = text[..Math.Min(text.Length, LongestTag)].IndexOfAny('<', '>');
            if (close > 0 && text[close] == '>' && Obey(text[..close].ToString().ToLowerInvariant()))
            {
                StartRun();
                text = text[(close + 1)..];
            }
            else
            {
                plain.Append('<');
                if (text.StartsWith(RichText.EscapeMark)) text = text[1..];
            }
        }
        return new StyledText(plain.Append(text).ToString(), runs);
    }

    /// <summary>
    /// A tag with a second '=' matches no case and is refused.
    /// </summary>
    bool Obey(string tag) => tag.Split('=') switch
    {
        ["b"] => Nest(ref bold, 1),
        ["i"] => Nest(ref italic, 1),
        ["u"] => Nest(ref underline, 1),
        ["/b"] => Nest(ref bold, -1),
        ["/i"] => Nest(ref italic, -1),
        ["/u"] => Nest(ref underline, -1),
        ["color", var value] => Open(colors, ReadColor(Unquote(value))),
        ["size", var value] => Open(sizes, ReadSize(Unquote(value))),
        ["align", var value] => Open(aligns, ReadAlign(Unquote(value))),
        ["/color"] => Close(colors),
        ["/size"] => Close(sizes),
        ["/align"] => Close(aligns),
        _ => false,
    };

    void StartRun()
    {
        // Tags with no text between them end up as one run, so the starts strictly rise. A closing
        // tag at the very end leaves an empty last run.
        if (runs[^1].Start == plain.Length) runs.RemoveAt(runs.Count - 1);
        var heavier = style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black;
        runs.Add(new TextRun(
            plain.Length,
            colors.TryPeek(out var color) ? color : null,
            sizes.TryPeek(out float size) ? size : style.Size,
            bold > 0 ? heavier : style.Weight,
            italic > 0 || style.Italic,
            underline > 0,
            aligns.TryPeek(out var align) ? align : style.Align));
    }

    static bool Nest(ref int depth, int step)
    {
        // Without the floor, a stray closing tag would count as -1 and cancel the next opening
        // one.
        depth = Math.Max(0, depth + step);
        return true;
    }

    static bool Open<T>(Stack<T> stack, T? value) where T : struct
    {
        if (value is { } valid) stack.Push(valid);
        return value.HasValue;
    }

    static bool Close<T>(Stack<T> stack)
    {
        stack.TryPop(out _);
        return true;
    }

    // Chat turns double quotes into apostrophes, so both kinds count.
    static string Unquote(string value) => value is ['"', .., '"'] or ['\'', .., '\''] ? value[1..^1] : value;

    Color? ReadColor(string value)
    {
        if (value is not ['#', .. var digits]) return style.NamedColors.Find(value);
        // Short forms double each digit: #f80 becomes ff8800, that is 255, 136, 0 with full alpha.
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit)) return null;
        byte[] bytes = Convert.FromHexString(digits);
        return style.NamedColors.Shade(Color.FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : 255));
    }

    float? ReadSize(string value)
    {
        const NumberStyles Decimal = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        bool percent = value.EndsWith('%');
        if (!float.TryParse(percent ? value[..^1] : value, Decimal, CultureInfo.InvariantCulture, out float size)) return null;
        // TryParse also accepts "nan", which Clamp would let through.
        if (!float.IsFinite(size)) return null;
        // At a style size of 40, 50% gives 20, +10 gives 50 and +50% gives 60, while 300% is cut
        // from 120 to 100.
        if (percent) size *= style.Size / 100;
        // An empty value has already failed to parse, so there is a first character.
        if (value[0] is '+' or '-') size += style.Size;
        return Math.Clamp(size, style.Size * SmallestSize, style.Size * LargestSize);
    }

    static TextAlign? ReadAlign(string value) => value switch
    {
        "left" => TextAlign.Left,
        "center" => TextAlign.Center,
        "right" => TextAlign.Right,
        _ => null,
    };
}
