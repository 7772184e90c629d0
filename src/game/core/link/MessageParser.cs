using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.Extensions.Logging;
using Quelt.ServerMethods;

namespace Quelt;

/// <summary>The envelope of a server message, and its way from the socket's thread to the record that it names.</summary>
public sealed class MessageParser
{
    public string? method;

    /// <summary>The payload as UTF-8 JSON, with the escapes of the string that carried it undone.</summary>
    public ReadOnlyMemory<byte> value;

    public bool rotator;

    // These three come unasked or in the background, while the player may be waiting for another answer.
    bool HidesRotator => rotator || method is not ("get_stats" or "get_boss_alert" or "check_mails");

    /// <summary>Parses a message on the calling thread; all that touches the game goes through <paramref name="post"/>.</summary>
    /// <param name="message">The message's UTF-8 text, read where it lies: no text of the whole is made.</param>
    public static void CreateFromJSON(ReadOnlySpan<byte> message, Action<Action> post, ILogger log)
    {
        MessageParser? envelope = null;
        try
        {
            envelope = Read(message);
            envelope.Dispatch(post);
        }
        // The parser refuses what it will not decode in the same way; no message may cost the link.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            log.LogWarning("A message ({Method}) was dropped: {Reason}", envelope?.method ?? "unnamed", error.Message);
        }
    }

    /// <summary>Reads the envelope alone; its payload stays UTF-8.</summary>
    /// <exception cref="JsonException">The message is no JSON object, or a key of the envelope has a value of the wrong kind.</exception>
    public static MessageParser Read(ReadOnlySpan<byte> message)
    {
        // What does not decode is replaced, as a text would have it.
        if (!Utf8.IsValid(message)) return Read(Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(message)));

        var reader = new Utf8JsonReader(message);
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null) throw new JsonException($"Expected {nameof(MessageParser)} but found null.");
        if (reader.TokenType != JsonTokenType.StartObject) throw Scalars.Mismatch(reader.TokenType, typeof(MessageParser));

        var (envelope, fields) = (new MessageParser(), new RecordReader());
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (IsKey(ref reader, "method"u8))
            {
                reader.Read();
                envelope.method = fields.Read(ref reader, typeof(string)) as string ?? envelope.method;
            }
            else if (IsKey(ref reader, "value"u8))
            {
                reader.Read();
                if (reader.TokenType == JsonTokenType.String) envelope.value = Unescaped(ref reader);
                else if (fields.Read(ref reader, typeof(string)) is string text) envelope.value = Encoding.UTF8.GetBytes(text);
            }
            else if (IsKey(ref reader, "rotator"u8))
            {
                reader.Read();
                if (fields.Read(ref reader, typeof(bool)) is bool flag) envelope.rotator = flag;
            }
            else
            {
                reader.Skip();
            }
        }

        // Anything but blanks after the envelope is refused here.
        reader.Read();
        return envelope;
    }

    // The parser will not compare a key that holds half a surrogate pair, and such a key is none of the envelope's.
    static bool IsKey(ref Utf8JsonReader reader, ReadOnlySpan<byte> name)
    {
        if (!reader.ValueIsEscaped) return reader.ValueSpan.SequenceEqual(name);
        try
        {
            return reader.ValueTextEquals(name);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    static void TurnOffRotator() => MenuManager.Instance.ToggleLoadingRotator(false, false);

    // Undone, the escapes take no more room than they did.
    static ReadOnlyMemory<byte> Unescaped(ref Utf8JsonReader reader)
    {
        if (!reader.ValueIsEscaped) return reader.ValueSpan.ToArray();

        var text = new byte[reader.ValueSpan.Length];
        try
        {
            return text.AsMemory(0, reader.CopyString(text));
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair, which the parser will not decode; in UTF-8 it becomes a replacement character.
            return Encoding.UTF8.GetBytes(Scalars.Decode(reader.ValueSpan));
        }
    }

    void Dispatch(Action<Action> post)
    {
        if (method is null) throw new JsonException("It names no method.");

        // Before the update, so that an update which asks a further question keeps its rotator.
        if (HidesRotator) post(TurnOffRotator);
        if (MethodTable.Records.TryGetValue(method, out var record)) Response.CreateFromJSON(record, value.Span, post);
    }
}
