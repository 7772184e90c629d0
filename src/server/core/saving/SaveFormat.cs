using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Quelt.Server;

/// <summary>
/// How state is written: as JSON, with every public field and auto-property and without computed properties. The world
/// is kept as records, one for each hero and one for the rest, and written whole as one object of them all.
/// </summary>
static partial class SaveFormat
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(), new HeroTableConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
    };

    // The world without its heroes, who have records of their own.
    static readonly JsonSerializerOptions RestOptions = new(Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers, LeaveOutHeroes } },
    };

    public static byte[] Write<T>(T state) => JsonSerializer.SerializeToUtf8Bytes(state, Options);

    public static World Read(byte[] bytes) =>
        JsonSerializer.Deserialize<World>(bytes, Options) ?? throw new JsonException("The save holds no world.");

    /// <summary>
    /// What can still be read of a damaged save: every hero whose record is whole and sound, and every member of the rest
    /// that is. Reading stops at the first fault, such as the end of a save that was cut short.
    /// </summary>
    public static World Salvage(byte[] bytes)
    {
        var heroes = new HeroTable();
        var members = new List<byte[]>();
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        try
        {
            if (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
            {
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var start = (int)reader.TokenStartIndex;
                    if (reader.ValueTextEquals(nameof(World.Heroes)))
                    {
                        if (!SalvageHeroes(ref reader, bytes, heroes))
                            break;
                    }
                    else if (reader.Read() && reader.TrySkip())
                    {
                        members.Add(bytes[start..(int)reader.BytesConsumed]);
                    }
                    else
                    {
                        break;
                    }
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // What came before the fault is kept. The other kind is thrown for a name that holds half of a surrogate pair.
        }

        var rest = SalvageRest(members);
        rest.Heroes.TakeOver(heroes);
        return rest;
    }

    // Reads the table of heroes up to its end, or up to the first record that is not whole; says whether it ended.
    static bool SalvageHeroes(ref Utf8JsonReader reader, byte[] bytes, HeroTable heroes)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return false;
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                return reader.TokenType == JsonTokenType.EndObject;
            var id = reader.GetString()!;
            if (!reader.Read())
                return false;
            var start = (int)reader.TokenStartIndex;
            if (!reader.TrySkip())
                return false;
            try
            {
                heroes.Restore(id, ReadHero(bytes[start..(int)reader.BytesConsumed]));
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // A record that is whole and yet unreadable, as an editor may leave it, loses that hero alone.
            }
        }
        return false;
    }

    // The rest of the world from those of its members, each with its name, that can be read.
    static World SalvageRest(List<byte[]> members) => ReadRest(AsObject(members.Where(member =>
    {
        try
        {
            ReadRest(AsObject([member]));
            return true;
        }
        catch (JsonException)
        {
            // That member goes, and the world has it as new.
            return false;
        }
    })));

    static byte[] AsObject(IEnumerable<byte[]> members)
    {
        var json = new ArrayBufferWriter<byte>();
        json.Write("{"u8);
        foreach (var (member, index) in members.Select((member, index) => (member, index)))
        {
            if (index > 0)
                json.Write(","u8);
            json.Write(member);
        }
        json.Write("}"u8);
        return json.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The highest number of an id such as "item-17" that the world's records hold: a world that has lost its count of ids
    /// must go on above it, or it would give one of them out again.
    /// </summary>
    public static long HighestId(World world) => IdNumber().Matches(Encoding.UTF8.GetString(Write(world)))
        .Select(id => long.TryParse(id.Groups[1].ValueSpan, out var number) ? number : 0)
        .DefaultIfEmpty()
        .Max();

    [GeneratedRegex("\"[a-z]+-([0-9]{1,15})\"")]
    private static partial Regex IdNumber();

    public static Hero ReadHero(byte[] record) =>
        JsonSerializer.Deserialize<Hero>(record, Options) ?? throw new JsonException("The record holds no hero.");

    /// <summary>The record of all that is not a hero's.</summary>
    public static byte[] WriteRest(World world) => JsonSerializer.SerializeToUtf8Bytes(world, RestOptions);

    /// <summary>
    /// Writes records as <see cref="Write"/> and <see cref="WriteRest"/> do, into a buffer that is used again for the next,
    /// so that comparing a record with its saved form allocates nothing once the buffer has grown.
    /// </summary>
    public sealed class Scratch
    {
        readonly ArrayBufferWriter<byte> buffer = new();
        readonly Utf8JsonWriter writer;

        public Scratch() => writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { SkipValidation = true });

        /// <summary>The hero's record, good until the next write.</summary>
        public ReadOnlySpan<byte> Hero(Hero hero) => Written(hero, Options);

        /// <summary>The rest's record, good until the next write.</summary>
        public ReadOnlySpan<byte> Rest(World world) => Written(world, RestOptions);

        ReadOnlySpan<byte> Written<T>(T state, JsonSerializerOptions options)
        {
            buffer.ResetWrittenCount();
            writer.Reset(buffer);
            JsonSerializer.Serialize(writer, state, options);
            writer.Flush();
            return buffer.WrittenSpan;
        }
    }

    /// <summary>A world with no heroes from <see cref="WriteRest"/>'s record.</summary>
    public static World ReadRest(byte[] record) =>
        JsonSerializer.Deserialize<World>(record, RestOptions) ?? throw new JsonException("The record holds no world.");

    /// <summary>The world whole, in the form that <see cref="Read"/> reads, put together from its records.</summary>
    public static byte[] WriteWhole(IEnumerable<KeyValuePair<string, byte[]>> heroes, byte[] rest)
    {
        var whole = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(whole))
        {
            writer.WriteStartObject();
            WriteRecords(writer, heroes!);
        }

        // The rest's own members follow the heroes in the same object.
        var members = rest.AsSpan(1);
        whole.Write(members.Length > 1 ? [(byte)',', .. members] : members);
        return whole.WrittenSpan.ToArray();
    }

    /// <summary>One line of the journal: the records of heroes who changed, null for one who left, and the rest if it changed.</summary>
    public static byte[] WriteChange(IEnumerable<KeyValuePair<string, byte[]?>> heroes, byte[]? rest)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            WriteRecords(writer, heroes);
            if (rest is not null)
            {
                writer.WritePropertyName(nameof(Change.World));
                writer.WriteRawValue(rest, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        line.Write("\n"u8);
        return line.WrittenSpan.ToArray();
    }

    // Heroes and Change.Heroes: the records by their ids, null for a hero who is gone.
    static void WriteRecords(Utf8JsonWriter writer, IEnumerable<KeyValuePair<string, byte[]?>> heroes)
    {
        writer.WriteStartObject(nameof(World.Heroes));
        foreach (var (id, record) in heroes)
        {
            writer.WritePropertyName(id);
            if (record is null)
                writer.WriteNullValue();
            else
                writer.WriteRawValue(record, skipInputValidation: true);
        }
        writer.WriteEndObject();
    }

    public static Change ReadChange(ReadOnlySpan<byte> line) =>
        JsonSerializer.Deserialize<Change>(line, RestOptions) ?? throw new JsonException("The line holds no change.");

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

    static void LeaveOutHeroes(JsonTypeInfo type)
    {
        if (type.Type != typeof(World))
            return;
        type.Properties.Remove(type.Properties.Single(property => property.Name == nameof(World.Heroes)));
        type.CreateObject = World.Empty;
    }

    /// <summary>Writes the heroes as one object by their ids, and refuses a table with a hole in it.</summary>
    sealed class HeroTableConverter : JsonConverter<HeroTable>
    {
        public override HeroTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("The heroes are not a table.");

            var table = new HeroTable();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var id = reader.GetString() ?? "";
                reader.Read();
                table.Restore(id, JsonSerializer.Deserialize<Hero>(ref reader, options)
                    ?? throw new JsonException("The save has holes."));
            }
            return table;
        }

        public override void Write(Utf8JsonWriter writer, HeroTable table, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (id, hero) in table.Unseen)
            {
                writer.WritePropertyName(id);
                JsonSerializer.Serialize(writer, hero, options);
            }
            writer.WriteEndObject();
        }
    }
}

/// <summary>What one answered request changed: the heroes, null for one who was removed, and the rest of the world.</summary>
sealed class Change
{
    public Dictionary<string, Hero?> Heroes { get; init; } = [];
    public World? World { get; init; }

    public World ApplyTo(World world)
    {
        foreach (var (id, hero) in Heroes)
            world.Heroes.Restore(id, hero);
        if (World is not { } rest)
            return world;
        rest.Heroes.TakeOver(world.Heroes);
        return rest;
    }
}
