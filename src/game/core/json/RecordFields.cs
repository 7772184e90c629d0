using System.Reflection;
using System.Runtime.InteropServices;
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

    public FieldInfo? Find(JsonProperty property)
    {
        Span<char> plain = stackalloc char[LongestPlainKey];
        var raw = JsonMarshal.GetRawUtf8PropertyName(property);
        if (Encoding.UTF8.TryGetChars(raw, plain, out var length) && fields.TryGetValue(plain[..length], out var field))
            return field;
        return fields.Dictionary.GetValueOrDefault(Scalars.KeyOf(property));
    }
}
