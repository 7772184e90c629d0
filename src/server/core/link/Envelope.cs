using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quelt.Server;

/// <summary>Writes the server's messages: a method, its payload as JSON text, and whether the client's rotator goes.</summary>
static class Envelope
{
    static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(string method, object? value) => JsonSerializer.Serialize(
        new
        {
            method,
            value = value is null ? "" : JsonSerializer.Serialize(value, Options),
            rotator = method is not ("get_stats" or "get_boss_alert" or "check_mails"),
        },
        Options);

    /// <summary>The method and the payload of a client's message; what is not there reads as the empty text.</summary>
    public static (string Method, string Payload) Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? (Member(document.RootElement, "method"), Member(document.RootElement, "message"))
                : ("", "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Not JSON, or a string that holds half of a surrogate pair.
            return ("", "");
        }
    }

    static string Member(JsonElement envelope, string name) =>
        envelope.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : "";

    public static string Error(Refusal refusal, string usualCode) => Write("error", new
    {
        title = refusal.Title,
        description = refusal.Message,
        code = refusal.Code.Length > 0 ? refusal.Code : usualCode,
    });
}
