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

    public static string Error(Refusal refusal, string usualCode) => Write("error", new
    {
        title = refusal.Title,
        description = refusal.Message,
        code = refusal.Code.Length > 0 ? refusal.Code : usualCode,
    });
}
