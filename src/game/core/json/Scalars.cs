using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quelt;

/// <summary>Turns a JSON text, number or truth value into a field's type, whichever of the three the server chose.</summary>
static class Scalars
{
    /// <summary>The value, or null for an empty text in the place of anything but a text.</summary>
    public static object? Read(JsonElement element, Type type)
    {
        if (element.ValueKind == JsonValueKind.Number && PlainNumber(element, type) is { } number) return number;
        var text = TextOf(element);
        if (type == typeof(string)) return text;
        if (text == "") return null;

        object? value = Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => Truth(text),
            TypeCode.Int32 => Whole<int>(text),
            TypeCode.Int64 => Whole<long>(text),
            TypeCode.Single => Finite<float>(text),
            TypeCode.Double => Finite<double>(text),
            _ => null,
        };
        return value ?? throw Mismatch(element, type);
    }

    public static string KeyOf(JsonProperty property) => Decode(JsonMarshal.GetRawUtf8PropertyName(property));

    /// <summary>Names the kinds and not the value, which may be a token.</summary>
    public static JsonException Mismatch(JsonElement element, Type type) =>
        new($"A value of the kind {element.ValueKind} cannot be read as {type.Name}.");

    // Most of a long answer is numbers where numbers belong, which need not go through a text.
    static object? PlainNumber(JsonElement element, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when element.TryGetInt32(out var number) => number,
        TypeCode.Int64 when element.TryGetInt64(out var number) => number,
        TypeCode.Double when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => null,
    };

    static string TextOf(JsonElement element)
    {
        try
        {
            return element.ValueKind == JsonValueKind.String ? element.ToString() : element.GetRawText();
        }
        catch (InvalidOperationException)
        {
            return Decode(JsonMarshal.GetRawUtf8Value(element)[1..^1]);
        }
    }

    // The parser's own decoding throws on half a surrogate pair, so one player's cut-off emoji would cost everyone the chat.
    // It has checked the escapes by now, and each of JSON's means the same in a regular expression.
    static string Decode(ReadOnlySpan<byte> escaped) => Regex.Unescape(Encoding.UTF8.GetString(escaped));

    static bool? Truth(string text) => text switch
    {
        "true" or "True" or "1" => true,
        "false" or "False" or "0" => false,
        _ => null,
    };

    // A fraction is cut off; a number beyond the type's range is refused.
    static T? Whole<T>(string text) where T : struct, IBinaryInteger<T>, IMinMaxValue<T> =>
        Finite<decimal>(text) is { } number
        && number >= decimal.CreateChecked(T.MinValue)
        && number <= decimal.CreateChecked(T.MaxValue)
            ? T.CreateTruncating(number)
            : null;

    static T? Finite<T>(string text) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : null;
}
