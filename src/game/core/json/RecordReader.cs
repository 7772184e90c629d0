using System.Collections;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Quelt;

/// <summary>
/// Builds records, arrays, lists and maps while it reads the JSON, so that a long answer costs its records and no parsed copy.
/// </summary>
sealed class RecordReader(ISet<string>? unknownKeys = null)
{
    static readonly ConcurrentDictionary<Type, RecordFields> Fields = [];

    /// <summary>The whole text as a value of the type, or null if it holds none.</summary>
    /// <exception cref="JsonException">The text is not one JSON value, or the value does not fit the type.</exception>
    public object? ReadWhole(ReadOnlySpan<byte> utf8, Type type)
    {
        var reader = new Utf8JsonReader(utf8);
        reader.Read();
        var value = Read(ref reader, type);

        // Anything but blanks after the value is refused here.
        reader.Read();
        return value;
    }

    /// <summary>The value on which the reader stands, after which it stands on the value's last token.</summary>
    public object? Read(ref Utf8JsonReader reader, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return reader.TokenType switch
        {
            JsonTokenType.Null => null,
            JsonTokenType.StartArray when type.IsArray => ReadArray(ref reader, type.GetElementType()!),
            JsonTokenType.StartArray when Is(type, typeof(List<>)) => ReadList(ref reader, type),
            JsonTokenType.StartObject when Is(type, typeof(Dictionary<,>)) => ReadMap(ref reader, type),
            JsonTokenType.StartObject when type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) => ReadRecord(ref reader, type),
            JsonTokenType.StartArray or JsonTokenType.StartObject => throw Scalars.Mismatch(reader.TokenType, type),
            _ => Scalars.Read(ref reader, type),
        };
    }

    static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    static T Create<T>(Type type) => (T)Activator.CreateInstance(type)!;

    object ReadRecord(ref Utf8JsonReader reader, Type type)
    {
        var (record, fields) = (Create<object>(type), Fields.GetOrAdd(type, static record => new(record)));
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (fields.Find(ref reader) is not { } field)
            {
                unknownKeys?.Add($"{type.Name}.{Scalars.KeyOf(ref reader)}");
                reader.Skip();
                continue;
            }

            reader.Read();
            if (Read(ref reader, field.FieldType) is { } value) field.SetValue(record, value);
        }

        return record;
    }

    IDictionary ReadMap(ref Utf8JsonReader reader, Type type)
    {
        var map = Create<IDictionary>(type);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = Scalars.KeyOf(ref reader);
            reader.Read();
            if (Read(ref reader, type.GenericTypeArguments[1]) is { } value) map[key] = value;
        }

        return map;
    }

    Array ReadArray(ref Utf8JsonReader reader, Type itemType)
    {
        List<object> items = [];
        ReadItems(ref reader, itemType, items);
        var array = Array.CreateInstance(itemType, items.Count);
        ((ICollection)items).CopyTo(array, 0);
        return array;
    }

    IList ReadList(ref Utf8JsonReader reader, Type type)
    {
        var list = Create<IList>(type);
        ReadItems(ref reader, type.GenericTypeArguments[0], list);
        return list;
    }

    void ReadItems(ref Utf8JsonReader reader, Type itemType, IList items)
    {
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (Read(ref reader, itemType) is { } item) items.Add(item);
        }
    }
}
