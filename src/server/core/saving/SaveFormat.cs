using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quelt.Server;

/// <summary>How state is written: as JSON, with every public field and auto-property and without computed properties.</summary>
static class SaveFormat
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
    };

    public static byte[] Write<T>(T state) => JsonSerializer.SerializeToUtf8Bytes(state, Options);

    public static World Read(byte[] bytes) =>
        JsonSerializer.Deserialize<World>(bytes, Options) is { } world && world.Heroes.Values.All(hero => hero is not null)
            ? world
            : throw new JsonException("The save has holes.");

    // Left alone, the serializer writes an auto-property without a public setter and then silently fails to read it back.
    static void KeepStoredMembers(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.Set is null).ToList())
        {
            if (property.AttributeProvider is not MemberInfo member)
                continue;

            var storage = member as FieldInfo ?? member.DeclaringType?.GetField(
                $"<{member.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
            if (storage is null)
            {
                type.Properties.Remove(property);
                continue;
            }

            property.Set = storage.SetValue;
            property.IsSetNullable = property.IsGetNullable;
        }
    }
}
