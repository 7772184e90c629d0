using System.Collections;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Quelt;

/// <summary>Builds records, arrays, lists and maps from parsed JSON.</summary>
sealed class RecordReader(ISet<string>? unknownKeys = null)
{
    static readonly ConcurrentDictionary<Type, RecordFields> Fields = [];

    /// <summary>The element as a value of the type, or null if it holds no value.</summary>
    public object? Read(JsonElement element, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return element.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Array when type.IsArray => ReadArray(element, type.GetElementType()!),
            JsonValueKind.Array when Is(type, typeof(List<>)) => ReadList(element, type),
            JsonValueKind.Object when Is(type, typeof(Dictionary<,>)) => ReadMap(element, type),
            JsonValueKind.Object when type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) => ReadRecord(element, type),
            JsonValueKind.Array or JsonValueKind.Object => throw Scalars.Mismatch(element, type),
            _ => Scalars.Read(element, type),
        };
    }

    static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    static T Create<T>(Type type) => (T)Activator.CreateInstance(type)!;

    object ReadRecord(JsonElement element, Type type)
    {
        var (record, fields) = (Create<object>(type), Fields.GetOrAdd(type, static record => new(record)));
        foreach (var property in element.EnumerateObject())
        {
            if (fields.Find(property) is not { } field) unknownKeys?.Add($"{type.Name}.{Scalars.KeyOf(property)}");
            else if (Read(property.Value, field.FieldType) is { } value) field.SetValue(record, value);
        }

        return record;
    }

    IDictionary ReadMap(JsonElement element, Type type)
    {
        var map = Create<IDictionary>(type);
        foreach (var property in element.EnumerateObject())
        {
            if (Read(property.Value, type.GenericTypeArguments[1]) is { } value) map[Scalars.KeyOf(property)] = value;
        }

        return map;
    }

    Array ReadArray(JsonElement element, Type itemType)
    {
        var items = Items(element, itemType).ToArray();
        var array = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(array, 0);
        return array;
    }

    IList ReadList(JsonElement element, Type type)
    {
        var list = Create<IList>(type);
        foreach (var item in Items(element, type.GenericTypeArguments[0])) list.Add(item);
        return list;
    }

    IEnumerable<object> Items(JsonElement element, Type itemType) =>
        element.EnumerateArray().Select(item => Read(item, itemType)).OfType<object>();
}
