using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Quelt;

/// <summary>The fields of a record by their keys. A long answer repeats each key many times, so no text is made of it.</summary>
sealed class RecordFields(Type record)
{
    const int LongestPlainKey = 48;

    readonly Dictionary<string, FieldInfo>.AlternateLookup<ReadOnlySpan<char>> fields = record
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(field => field.Name)
        .GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The field named by the key on which the reader stands.</summary>
    public FieldInfo? Find(ref Utf8JsonReader reader)
    {
        Span<char> plain = stackalloc char[LongestPlainKey];
        if (!reader.ValueIsEscaped && Encoding.UTF8.TryGetChars(reader.ValueSpan, plain, out var length)
            && fields.TryGetValue(plain[..length], out var field))
            return field;
        return fields.Dictionary.GetValueOrDefault(Scalars.KeyOf(ref reader));
    }
}
