using System.Buffers;
using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Quelt.Server;

/// <summary>
/// How state is written: as JSON, with every public field and auto-property and without computed properties. The world
/// is kept as records, one for each hero and one for the rest, and written whole as one object of them all.
/// </summary>
static partial class SaveFormat
{
    const string RecordSum = "Sum";

    // Names that an older version wrote and that are no longer read.
    static readonly Dictionary<Type, string[]> FormerMembers = new()
    {
        [typeof(Hero)] =
        [
            RecordSum, "SurvivalDay", "SurvivalEntries", "RuinsDay", "RuinsEntries", "TrainingEnd", "TrainingSpedUp",
            "GuildTrainingEnds", "GuildTrainingSpedUp", "HunterPackUntil",
        ],
    };

    // A name that no version of the game wrote is damage, and so is any text that is not UTF-8: skipped, it would be lost
    // with the next write of the save and nobody told.
    static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new HeroTableConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers, KnowFormerMembers } },
    };

    // Every hero's record is read against its sum.
    static readonly JsonSerializerOptions Options = new(Plain) { Converters = { new HeroRecordConverter() } };

    // The world without its heroes, who have records of their own.
    static readonly JsonSerializerOptions RestOptions = new(Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { KeepStoredMembers, KnowFormerMembers, LeaveOutHeroes },
        },
    };

    public static byte[] Write<T>(T state) => JsonSerializer.SerializeToUtf8Bytes(state, Options);

    public static World Read(byte[] bytes) =>
        JsonSerializer.Deserialize<World>(Text(WithoutMark(bytes)), Options)
        ?? throw new JsonException("The save holds no world.");

    // The bytes of a text that is all UTF-8.
    static ReadOnlySpan<byte> Text(ReadOnlySpan<byte> bytes) =>
        Utf8.IsValid(bytes) ? bytes : throw new JsonException("The save holds bytes that are not UTF-8.");

    /// <summary>What follows the mark of UTF-8 that some editors write in front of a text, or all if there is none.</summary>
    public static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> text) =>
        text.StartsWith("\uFEFF"u8) ? text[3..] : text;

    /// <summary>
    /// What can still be read of a damaged save: every hero whose record is whole and sound, and every member of the rest
    /// that is. Past a fault, reading goes on at the next record that reads whole, so that a bad byte costs at most the
    /// record that it falls in, and the end of a save that was cut short only what was lost with it.
    /// </summary>
    public static World Salvage(byte[] bytes)
    {
        var heroes = new HeroTable();
        var members = new List<byte[]>();
        var at = bytes.AsSpan().Length - WithoutMark(bytes).Length;
        at = Skip(bytes, at);
        var inHeroes = false;
        if (at < bytes.Length && bytes[at] == '{')
            at++;
        else
            (at, inHeroes) = NextRecord(bytes, at);

        while (at >= 0 && (at = Skip(bytes, at)) < bytes.Length)
        {
            if (bytes[at] == '}' && inHeroes)
            {
                (at, inHeroes) = (at + 1, false);
                continue;
            }
            if (bytes[at] == '}')
                break;
            if (bytes[at] == ',')
            {
                at++;
                continue;
            }

            if (Member(bytes, at) is var (name, value))
            {
                if (!inHeroes && name == nameof(World.Heroes) && bytes[value] == '{')
                {
                    (at, inHeroes) = (value + 1, true);
                    continue;
                }
                if (inHeroes && HeroAt(bytes, name, value) is var (hero, heroEnd))
                {
                    heroes.Restore(name, hero);
                    at = heroEnd;
                    continue;
                }
                if (!inHeroes && RestMemberAt(bytes, at, name, value) is { } member)
                {
                    members.Add(member);
                    at += member.Length;
                    continue;
                }
            }

            (at, inHeroes) = NextRecord(bytes, at + 1);
        }

        var rest = SalvageRest(members);
        rest.Heroes.TakeOver(heroes);
        return rest;
    }

    // The members of the rest that no hero has: only one of them can be where reading goes on past a fault in a hero.
    static readonly HashSet<string> RestMembers = [.. Options.GetTypeInfo(typeof(World)).Properties.Select(member => member.Name)
        .Except(Options.GetTypeInfo(typeof(Hero)).Properties.Select(member => member.Name))
        .Except([nameof(World.Heroes)])];

    // The next place from which a hero's record, or a member of the rest, reads whole; and whether it is among the heroes.
    static (int, bool) NextRecord(byte[] bytes, int from)
    {
        for (var at = from; (at = bytes.AsSpan(at).IndexOf((byte)'"') is var next and >= 0 ? at + next : -1) >= 0; at++)
        {
            if (Before(bytes, at) is not ((byte)',' or (byte)'{') || Member(bytes, at) is not var (name, value))
                continue;
            if (name == nameof(World.Heroes) && bytes[value] == '{')
                return (value + 1, true);
            if (HeroAt(bytes, name, value) is not null)
                return (at, true);
            if (RestMembers.Contains(name) && RestMemberAt(bytes, at, name, value) is not null)
                return (at, false);
        }
        return (-1, false);
    }

    // The name of the member at a quotation mark, and where its value begins; null if that is not a member.
    static (string, int)? Member(byte[] bytes, int at)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(at), isFinalBlock: false, state: default);
            if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                return null;
            var name = reader.GetString()!;
            var colon = Skip(bytes, at + (int)reader.BytesConsumed);
            if (colon >= bytes.Length || bytes[colon] != ':')
                return null;
            var value = Skip(bytes, colon + 1);
            return value < bytes.Length ? (name, value) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The other kind is thrown for a name that holds half of a surrogate pair.
            return null;
        }
    }

    // Where the whole value that begins at a place ends; -1 if it is not whole.
    static int ValueEnd(byte[] bytes, int value)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(value), isFinalBlock: false, state: default);
            return reader.Read() && reader.TrySkip() ? value + (int)reader.BytesConsumed : -1;
        }
        catch (JsonException)
        {
            return -1;
        }
    }

    // The hero whose record stands at a place, whole and sound and with his own id, and where it ends.
    static (Hero, int)? HeroAt(byte[] bytes, string id, int value)
    {
        var end = bytes[value] == '{' ? ValueEnd(bytes, value) : -1;
        if (end < 0)
            return null;
        try
        {
            return ReadHero(bytes[value..end]) is { } hero && hero.Id == id ? (hero, end) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A record that is whole and yet unreadable, as an editor may leave it, loses that hero alone.
            return null;
        }
    }

    // The member of the rest that stands at a place, with its name, if it is whole and reads.
    static byte[]? RestMemberAt(byte[] bytes, int at, string name, int value)
    {
        var end = ValueEnd(bytes, value);
        if (end < 0)
            return null;
        var member = bytes[at..end];
        try
        {
            ReadRest(AsObject([member]));
            return member;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // That member goes, and the world has it as new.
            return null;
        }
    }

    static int Skip(byte[] bytes, int at)
    {
        while (at < bytes.Length && bytes[at] is (byte)' ' or (byte)'\n' or (byte)'\r' or (byte)'\t')
            at++;
        return at;
    }

    static byte Before(byte[] bytes, int at)
    {
        while (--at >= 0 && bytes[at] is (byte)' ' or (byte)'\n' or (byte)'\r' or (byte)'\t')
        {
        }
        return at >= 0 ? bytes[at] : (byte)0;
    }

    // The rest of the world from those of its members, each with its name, that can be read.
    static World SalvageRest(List<byte[]> members) => ReadRest(AsObject(members));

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
    /// The highest number of an id such as "item-17" that the world gave out, as its records hold them under "Id": a world
    /// that has lost its count of ids must go on above it, or it would give one of them out again. What a client named,
    /// such as the uid of an account, does not count.
    /// </summary>
    public static long HighestId(World world)
    {
        var highest = 0L;
        var reader = new Utf8JsonReader(Write(world));
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName || !reader.ValueTextEquals("Id") || !reader.Read()
                || reader.TokenType != JsonTokenType.String)
            {
                continue;
            }
            if (IdNumber().Match(reader.GetString()!) is { Success: true } id && long.TryParse(id.Groups[1].ValueSpan, out var number))
                highest = Math.Max(highest, number);
        }
        return highest;
    }

    [GeneratedRegex("^[a-z]+-([0-9]{1,15})$")]
    private static partial Regex IdNumber();

    public static Hero ReadHero(byte[] record) =>
        JsonSerializer.Deserialize<Hero>(Text(record), Options) ?? throw new JsonException("The record holds no hero.");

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
        JsonSerializer.Deserialize<World>(Text(record), RestOptions)
        ?? throw new JsonException("The record holds no world.");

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
                writer.WriteRawValue(Summed(record), skipInputValidation: true);
        }
        writer.WriteEndObject();
    }

    // A hero's record as it is kept in a file: with the sum of the rest of it as its first member.
    static byte[] Summed(ReadOnlySpan<byte> record) => [.. "{\"Sum\":\""u8, .. SumOf(record), .. "\","u8, .. record[1..]];

    // The sum of a record's members but its sum, by their names and values as they read: an editor that lays the record out
    // anew, or escapes its texts otherwise, leaves it as it was, and so does any member that a later version adds or no
    // longer reads, since a record is summed as it stands.
    static byte[] SumOf(ReadOnlySpan<byte> record)
    {
        var tokens = new ArrayBufferWriter<byte>(record.Length);
        var reader = new Utf8JsonReader(record);
        while (reader.Read())
        {
            if (reader is { CurrentDepth: 1, TokenType: JsonTokenType.PropertyName } && reader.ValueTextEquals(RecordSum))
            {
                reader.Read();
                reader.Skip();
                continue;
            }

            // Each token as its kind, and a text or a number as its length and its bytes.
            var text = reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.String;
            var value = tokens.GetSpan(1 + sizeof(int) + (text || reader.TokenType == JsonTokenType.Number ? reader.ValueSpan.Length : 0));
            value[0] = (byte)reader.TokenType;
            var length = text ? reader.CopyString(value[(1 + sizeof(int))..])
                : reader.TokenType == JsonTokenType.Number ? reader.ValueSpan.Length : 0;
            if (reader.TokenType == JsonTokenType.Number)
                reader.ValueSpan.CopyTo(value[(1 + sizeof(int))..]);
            BinaryPrimitives.WriteInt32LittleEndian(value[1..], length);
            tokens.Advance(1 + sizeof(int) + length);
        }
        return Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(tokens.WrittenSpan), 0, 8));
    }

    // The hero of a record whose sum, if it has one, is that of what it holds: a damaged byte, such as a name that is
    // still one the game knows, or a key of a table, changes it. A record of an older version has no sum.
    static Hero Checked(JsonElement record)
    {
        var hero = record.Deserialize<Hero>(Plain) ?? throw new JsonException("The record holds no hero.");
        if (record.ValueKind == JsonValueKind.Object && record.TryGetProperty(RecordSum, out var sum)
            && !sum.ValueEquals(SumOf(JsonMarshal.GetRawUtf8Value(record))))
        {
            throw new JsonException($"The record of {hero.Id} does not match its sum.");
        }
        return hero;
    }

    static void KnowFormerMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var name in FormerMembers.GetValueOrDefault(type.Type, []))
        {
            var member = type.CreateJsonPropertyInfo(typeof(JsonElement), name);
            member.Set = (_, _) => { };
            type.Properties.Add(member);
        }
    }

    public static Change ReadChange(ReadOnlySpan<byte> line) =>
        JsonSerializer.Deserialize<Change>(Text(line), RestOptions) ?? throw new JsonException("The line holds no change.");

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
                table.Restore(id, reader.TokenType == JsonTokenType.Null
                    ? throw new JsonException("The save has holes.")
                    : Checked(JsonElement.ParseValue(ref reader)));
            }
            return table;
        }

        public override void Write(Utf8JsonWriter writer, HeroTable table, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (id, hero) in table.Unseen)
            {
                writer.WritePropertyName(id);
                writer.WriteRawValue(Summed(JsonSerializer.SerializeToUtf8Bytes(hero, Plain)), skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
    }

    /// <summary>Reads a hero's record against its sum, and writes it without one, as it is compared.</summary>
    sealed class HeroRecordConverter : JsonConverter<Hero>
    {
        public override Hero Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Checked(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, Hero hero, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, hero, Plain);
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
