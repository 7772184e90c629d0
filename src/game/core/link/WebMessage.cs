using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quelt;

/// <summary>The envelope of a request. The payload travels in it as a JSON string, never as a nested object.</summary>
public sealed record WebMessage(string method, string message)
{
    public string ToJson() => $$"""{"method":"{{Escape(method)}}","message":"{{Escape(message)}}"}""";

    // The round trip replaces half a surrogate pair, which a cut-off emoji leaves and the encoder refuses.
    static JsonEncodedText Escape(string text) =>
        JsonEncodedText.Encode(Encoding.UTF8.GetBytes(text), JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
}
