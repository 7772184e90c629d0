using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Quelt;

/// <summary>Reads the server's JSON into records, as forgivingly as a server that we do not control calls for.</summary>
/// <remarks>
/// A record is a class with public fields named like the keys. A key without a field is ignored; a field whose key is missing
/// or null keeps its initial value; nulls are left out of arrays; a number will do for a text and a numeric text for a number.
/// </remarks>
public static class Json
{
    /// <exception cref="JsonException">The text is not JSON, or a value cannot become its field's type.</exception>
    public static T Read<T>(string json) where T : class => (T)Read(json, typeof(T), new RecordReader());

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type record) => Read(json, record, new RecordReader());

    /// <summary>Reads an object whose values are texts; keys with null are left out.</summary>
    /// <inheritdoc cref="Read{T}"/>
    public static Dictionary<string, string> ReadMap(string json) => Read<Dictionary<string, string>>(json);

    /// <summary>The keys that reading would ignore, each as "Record.key". This is how a misspelt key comes to light.</summary>
    public static IReadOnlyCollection<string> UnknownKeys(string json, Type record)
    {
        HashSet<string> unknown = [];
        Read(json, record, new RecordReader(unknown));
        return unknown;
    }

    static object Read(string json, Type type, RecordReader reader)
    {
        // Going through UTF-8 replaces half a surrogate pair, which the parser would refuse.
        using var buffer = MemoryPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(json));
        using var document = JsonDocument.Parse(buffer.Memory[..Encoding.UTF8.GetBytes(json, buffer.Memory.Span)]);
        return reader.Read(document.RootElement, type) ?? throw new JsonException($"Expected {type.Name} but found null.");
    }
}
