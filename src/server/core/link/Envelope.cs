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
    /// The method and the payload of a client's message; a payload that is not there reads as the empty text. The envelope
    /// is a JSON object that names each key once, and both are JSON strings: a message that is no such envelope comes with
    /// the refusal that it is malformed, and the method only if it could be read.
    /// </summary>
    public static (string Method, string Payload, Refusal? Malformed) Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return Malformed(NotAnEnvelope);
            var names = new HashSet<string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (!names.Add(member.Name))
                    return Malformed($"A request gives \"{Shortened(member.Name)}\" more than once.");
            }

            if (!names.Contains("method"))
                return Malformed("A request must name its \"method\".");
            var (method, methodKind) = Member(document.RootElement, "method");
            var (payload, payloadKind) = Member(document.RootElement, "message");
            return (methodKind, payloadKind) switch
            {
                ({ } kind, _) => Malformed(NotAString("method", kind)),
                (_, { } kind) => (method, "", new(NotAString("message", kind), MalformedRequest)),
                _ => (method, payload, null),
            };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Not JSON, nested deeper than it may be, or a string that holds half of a surrogate pair.
            return Malformed(NotAnEnvelope);
        }
    }

    /// <summary>The refusal of a message that is not text at all.</summary>
    public static Refusal Binary() => new("A request must be a text message, not a binary one.", MalformedRequest);

    // The text of a member, or what came instead of a string; a payload that is not there is the empty text.
    static (string Text, string? Instead) Member(JsonElement envelope, string name) => envelope.TryGetProperty(name, out var value)
        ? value.ValueKind switch
        {
            JsonValueKind.String => (value.GetString()!, null),
            JsonValueKind.Null => ("", "null"),
            JsonValueKind.Object => ("", "an object"),
            JsonValueKind.Array => ("", "an array"),
            JsonValueKind.Number => ("", "a number"),
            _ => ("", "a truth value"),
        }
        : ("", null);

    const string NotAnEnvelope = "A request must be a JSON object that gives its \"method\" and \"message\" as strings.";

    static (string, string, Refusal) Malformed(string description) => ("", "", new(description, MalformedRequest));

    static string NotAString(string name, string instead) => $"\"{name}\" must be a JSON string, not {instead}.";

    // A key's name is the client's to choose, and may be as long as a message.
    static string Shortened(string name) => name.Length <= 40 ? name : $"{name[..40]}…";

    public static string Error(Refusal refusal, string usualCode) => Write("error", new
    {
        title = refusal.Title,
        description = refusal.Message,
        code = refusal.Code.Length > 0 ? refusal.Code : usualCode,
    });
}
