using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Quelt;

/// <summary>
/// A request's payload, written as the text that goes on the wire: <c>$$"""{"id": "{{id}}", "page": {{page}}}"""</c>.
/// Texts are escaped, numbers ignore the player's culture and truth values are lower case.
/// </summary>
[InterpolatedStringHandler]
public readonly struct Payload(int literalLength, int formattedCount)
{
    const int TypicalHoleLength = 12;

    // Null in the default value, which is the payload of a request without data.
    readonly StringBuilder? text = new(literalLength + formattedCount * TypicalHoleLength);

    /// <summary>Text that is JSON already and goes out as it stands, as a whole payload or in a hole of one.</summary>
    public static Payload Raw(string json)
    {
        var payload = new Payload(json.Length, 0);
        payload.AppendLiteral(json);
        return payload;
    }

    /// <summary>For the few requests in which the server expects "True" and "False".</summary>
    public static string Capitalized(bool value) => value ? "True" : "False";

    public void AppendLiteral(string literal) => text?.Append(literal);

    public void AppendFormatted(string? value) => text?.Append(value.cleanForJSON());

    public void AppendFormatted(bool value) => text?.Append(value ? "true" : "false");

    public void AppendFormatted(Payload value) => text?.Append(value.text);

    public void AppendFormatted<T>(T number) where T : INumber<T> =>
        text?.Append(number.ToString(null, CultureInfo.InvariantCulture));

    public override string ToString() => text?.ToString() ?? "";
}
