using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quelt;

/// <summary>Turns a JSON text, number or truth value into a field's type, whichever of the three the server chose.</summary>
static class Scalars
{
    /// <summary>The value on which the reader stands, or null for an empty text in the place of anything but a text.</summary>
    public static object? Read(ref Utf8JsonReader reader, Type type)
    {
        if (reader.TokenType == JsonTokenType.Number && PlainNumber(ref reader, type) is { } number) return number;
        var text = TextOf(ref reader);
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
        return value ?? throw Mismatch(reader.TokenType, type);
    }

    /// <summary>The key on which the reader stands.</summary>
    public static string KeyOf(ref Utf8JsonReader reader) => Decode(reader.ValueSpan);

    /// <summary>Names the kinds and not the value, which may be a token.</summary>
    public static JsonException Mismatch(JsonTokenType token, Type type) =>
        new($"A value of the kind {KindOf(token)} cannot be read as {type.Name}.");

    /// <summary>The text of a string's bytes as they stand between its quotes, escapes and all.</summary>
    /// <remarks>
    /// The parser's own decoding throws on half a surrogate pair, so one player's cut-off emoji would cost everyone the chat.
    /// It has checked the escapes by now, and each of JSON's means the same in a regular expression.
    /// </remarks>
    public static string Decode(ReadOnlySpan<byte> escaped) => Regex.Unescape(Encoding.UTF8.GetString(escaped));

    static string KindOf(JsonTokenType token) => token switch
    {
        JsonTokenType.StartArray => "Array",
        JsonTokenType.StartObject => "Object",
        _ => token.ToString(),
    };

    // Most of a long answer is numbers where numbers belong, which need not go through a text.
    static object? PlainNumber(ref Utf8JsonReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when reader.TryGetInt32(out var number) => number,
        TypeCode.Int64 when reader.TryGetInt64(out var number) => number,
        TypeCode.Double when reader.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => null,
    };

    static string TextOf(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.String) return Encoding.UTF8.GetString(reader.ValueSpan);
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Decode(reader.ValueSpan);
        }
    }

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
