using System.Globalization;
using System.Text;

namespace Quelt;

/// <summary>Small helpers for texts, numbers and lists.</summary>
public static class Extensions
{
    /// <summary>The text as a whole number, or 0 if it is none.</summary>
    public static int ToInt(this string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Whole minutes and seconds, as in 01:30. Negative seconds count as 0.</summary>
    public static string ToTimeString(this float seconds)
    {
        var whole = Math.Max(0, (long)seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}");
    }

    /// <summary>Escapes a text for use inside a JSON string. A <see cref="Payload"/> does this to its texts by itself.</summary>
    public static string cleanForJSON(this string? text)
    {
        var clean = new StringBuilder();
        foreach (var character in text ?? "")
        {
            _ = character switch
            {
                '\b' => clean.Append(@"\b"),
                '\t' => clean.Append(@"\t"),
                '\n' => clean.Append(@"\n"),
                '\f' => clean.Append(@"\f"),
                '\r' => clean.Append(@"\r"),
                < ' ' => clean.Append($@"\u{(int)character:X4}"),
                '"' or '\\' or '/' => clean.Append('\\').Append(character),
                _ => clean.Append(character),
            };
        }

        return clean.ToString();
    }

    /// <summary>Each key that several elements share, in the order of its first occurrence.</summary>
    public static List<TKey> FindDuplicates<T, TKey>(this IEnumerable<T> list, Func<T, TKey> keyOf) =>
        [.. list.GroupBy(keyOf).Where(group => group.Count() > 1).Select(group => group.Key)];

    public static bool HasDuplicates<T>(this IEnumerable<T> list) => list.FindDuplicates(element => element).Count > 0;

    /// <summary>Makes an action the event's only listener.</summary>
    public static void SetListener(this Signal signal, Action action)
    {
        signal.RemoveAllListeners();
        signal.AddListener(action);
    }
}
