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
    /// <summary>A pool keeps what it is given back; a larger buffer is left to the collector.</summary>
    internal const int LargestPooled = 1 << 20;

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

    /// <summary>Reads a record from UTF-8 text, as it came off the socket.</summary>
    /// <inheritdoc cref="Read{T}"/>
    public static object Read(ReadOnlySpan<byte> utf8, Type record) => Read(utf8, record, new RecordReader());

    static object Read(string json, Type type, RecordReader reader)
    {
        // Going through UTF-8 replaces half a surrogate pair, which the parser would refuse.
        var length = Encoding.UTF8.GetByteCount(json);
        if (length > LargestPooled) return Read(Encoding.UTF8.GetBytes(json), type, reader);

        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            return Read(buffer.AsSpan(0, Encoding.UTF8.GetBytes(json, buffer)), type, reader);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    static object Read(ReadOnlySpan<byte> utf8, Type type, RecordReader reader) =>
        reader.ReadWhole(utf8, type) ?? throw new JsonException($"Expected {type.Name} but found null.");
}
