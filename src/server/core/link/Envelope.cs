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

    /// <summary>
    /// The method and the payload of a client's message; what is not there reads as the empty text, and so does a message
    /// that cannot be read at all. Both are JSON strings: a message that gives either in another form comes with the
    /// refusal that it is malformed.
    /// </summary>
    public static (string Method, string Payload, Refusal? Malformed) Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return ("", "", null);
            var (method, methodKind) = Member(document.RootElement, "method");
            var (payload, payloadKind) = Member(document.RootElement, "message");
            var malformed = (methodKind, payloadKind) switch
            {
                ({ } kind, _) => NotAString("method", kind),
                (_, { } kind) => NotAString("message", kind),
                _ => null,
            };
            return (method, payload, malformed);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Not JSON, or a string that holds half of a surrogate pair.
            return ("", "", null);
        }
    }

    /// <summary>The refusal of a message that is not text at all.</summary>
    public static Refusal Binary() => new("A request must be a text message, not a binary one.", MalformedRequest);

    // The text of a member, or what came instead of a string.
    static (string Text, string? Instead) Member(JsonElement envelope, string name) => envelope.TryGetProperty(name, out var value)
        ? value.ValueKind switch
        {
            JsonValueKind.Null => ("", null),
            JsonValueKind.String => (value.GetString()!, null),
            JsonValueKind.Object => ("", "an object"),
            JsonValueKind.Array => ("", "an array"),
            JsonValueKind.Number => ("", "a number"),
            _ => ("", "a truth value"),
        }
        : ("", null);

    static Refusal NotAString(string name, string instead) =>
        new($"\"{name}\" must be a JSON string, not {instead}.", MalformedRequest);

    public static string Error(Refusal refusal, string usualCode) => Write("error", new
    {
        title = refusal.Title,
        description = refusal.Message,
        code = refusal.Code.Length > 0 ? refusal.Code : usualCode,
    });
}
