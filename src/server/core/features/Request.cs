using System.Globalization;
using System.Text.Json;

namespace Quelt.Server;

/// <summary>
/// A request's payload, read strictly: each key in the one form that its request writes, a truth value quoted or not,
/// capitalised or not, a number as a number or as text, so that a slip of the client is turned down here and not first
/// by the game's server. A key that is missing or that comes in another form refuses the request with a
/// <see cref="Refusal"/> that names it; a key that a request may leave out is read with a fallback.
/// </summary>
public sealed class Request
{
    const int LongestQuote = 40;
    const string AString = "a string", ANumber = "a whole number without quotes", AQuotedNumber = "a whole number in quotes";
    const string ATruth = "true or false without quotes", ACapitalizedTruth = "\"True\" or \"False\" in quotes";

    readonly Dictionary<string, JsonElement> values;

    Request(Dictionary<string, JsonElement> values) => this.values = values;

    /// <summary>Reads a JSON object, or the empty text of a request without data; anything else is refused.</summary>
    public static Request Parse(string json)
    {
        if (json.Length == 0)
            return new([]);
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                return new(document.RootElement.EnumerateObject()
                    .DistinctBy(pair => pair.Name)
                    .ToDictionary(pair => pair.Name, pair => Decodable(pair.Value.Clone())));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Not JSON, or a string that holds half of a surrogate pair.
        }
        throw new Refusal($"The payload is not a JSON object: {Quote(json)}", MalformedRequest);
    }

    /// <summary>The payload that the client would write for these values, as a request of the server's own.</summary>
    public static Request From(object? payload) => Parse(payload is null ? "" : JsonSerializer.Serialize(payload));

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A JSON string.</summary>
    public string Text(string key)
    {
        var value = Value(key, AString);
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Misspelt(key, AString, value);
    }

    public string Text(string key, string fallback) => Has(key) ? Text(key) : fallback;

    /// <summary>A whole number written as a number: <c>{"page": 2}</c>.</summary>
    public long Long(string key)
    {
        var value = Value(key, ANumber);
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number)
            ? number
            : throw Misspelt(key, ANumber, value);
    }

    public long Long(string key, long fallback) => Has(key) ? Long(key) : fallback;

    public int Int(string key) => Clamp(Long(key));

    public int Int(string key, int fallback) => Has(key) ? Int(key) : fallback;

    /// <summary>A whole number written as text: <c>{"type": "1"}</c>.</summary>
    public long QuotedLong(string key)
    {
        var value = Value(key, AQuotedNumber);
        return value.ValueKind == JsonValueKind.String && IsWholeNumber(value.GetString()!, out var number)
            ? number
            : throw Misspelt(key, AQuotedNumber, value);
    }

    public int QuotedInt(string key) => Clamp(QuotedLong(key));

    public int QuotedInt(string key, int fallback) => Has(key) ? QuotedInt(key) : fallback;

    /// <summary>
    /// What the player typed into an amount field, which the client sends as it stands: the number, or null when the
    /// text holds none. Only the form of the key is checked here; what the player typed is the feature's to judge.
    /// </summary>
    public long? TypedLong(string key) => IsWholeNumber(Text(key).Trim(), out var number) ? number : null;

    public int? TypedInt(string key) => TypedLong(key) is { } number ? Clamp(number) : null;

    /// <summary>A truth value as JSON writes it: <c>true</c> or <c>false</c>.</summary>
    public bool Flag(string key)
    {
        var value = Value(key, ATruth);
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Misspelt(key, ATruth, value),
        };
    }

    public bool Flag(string key, bool fallback) => Has(key) ? Flag(key) : fallback;

    /// <summary>A truth value as a capitalised word in quotes: <c>"True"</c> or <c>"False"</c>.</summary>
    public bool CapitalizedFlag(string key)
    {
        var value = Value(key, ACapitalizedTruth);
        return value.ValueKind == JsonValueKind.String && value.GetString() is "True" or "False"
            ? value.GetString() == "True"
            : throw Misspelt(key, ACapitalizedTruth, value);
    }

    public bool CapitalizedFlag(string key, bool fallback) => Has(key) ? CapitalizedFlag(key) : fallback;

    static JsonElement Decodable(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            value.GetString();
        return value;
    }

    JsonElement Value(string key, string form) => values.TryGetValue(key, out var value) ? value : throw Missing(key, form);

    static Refusal Missing(string key, string form) =>
        new($"The request lacks \"{key}\", which must be {form}.", MalformedRequest);

    static Refusal Misspelt(string key, string form, JsonElement value) =>
        new($"\"{key}\" must be {form}, not {Quote(value.GetRawText())}.", MalformedRequest);

    static string Quote(string text) => text.Length <= LongestQuote ? text : $"{text[..LongestQuote]}…";

    static bool IsWholeNumber(string text, out long number) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    static int Clamp(long number) => (int)Math.Clamp(number, int.MinValue, int.MaxValue);
}
