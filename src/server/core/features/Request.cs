using System.Globalization;
using System.Text.Json;

namespace Quelt.Server;

/// <summary>A request's payload, read forgivingly: a number may come as text, and what is missing is empty, 0 or false.</summary>
public sealed class Request
{
    readonly Dictionary<string, string> values;

    Request(Dictionary<string, string> values) => this.values = values;

    /// <summary>Anything but a JSON object reads as a payload without keys.</summary>
    public static Request Parse(string json) => new(json.Length == 0 ? [] : ReadValues(json));

    public static Request From(object? payload) => Parse(payload is null ? "" : JsonSerializer.Serialize(payload));

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value as text; an object or an array comes as its JSON.</summary>
    public string Text(string key) => values.GetValueOrDefault(key, "");

    public int Int(string key, int fallback = 0) => (int)Math.Clamp(Long(key, fallback), int.MinValue, int.MaxValue);

    public long Long(string key, long fallback = 0) =>
        long.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>True for true, "true", "True" and 1.</summary>
    public bool Flag(string key) => Text(key) is "true" or "True" or "1";

    static Dictionary<string, string> ReadValues(string json)
    {
        try
        {
            // Some requests carry a bare True or False, which JSON does not know.
            using var document = JsonDocument.Parse(BareTruths.Lower(json));
            return document.RootElement.EnumerateObject()
                .Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
                .DistinctBy(pair => pair.Name)
                .ToDictionary(pair => pair.Name, pair => pair.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return [];
        }
    }
}
