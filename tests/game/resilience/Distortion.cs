using System.Reflection;
using System.Text.Json.Nodes;

namespace Quelt.Tests;

/// <summary>
/// One way in which an answer can be bad. It fills every field of a record. What it has no opinion on is taken from a real
/// answer if there is one, so that the update routine follows its usual road with the bad values.
/// </summary>
sealed record Distortion(string Name)
{
    public const int LongList = 10_000;

    static readonly string LongText = string.Concat(Enumerable.Repeat("Mmm <b>{0}</i> 龍\n", 300)) + new string('W', 3000);

    /// <summary>Those that change the values and leave the lists short.</summary>
    public static IEnumerable<Distortion> OfValues =>
    [
        new("null in every field") { Scalar = (_, _) => null, Length = (_, _) => null },
        new("null in every entry") { Scalar = (type, real) => type == typeof(bool) ? real : null },
        new("empty") { Scalar = (type, real) => type == typeof(string) ? "" : IsNumber(type) ? 0 : real, Length = (_, _) => 0 },
        new("zero") { Scalar = Numbers(_ => 0) },
        new("texts for numbers, numbers for texts") { Scalar = (type, _) => type == typeof(string) ? -1.5 : "1" },
        new("negative") { Scalar = Numbers(_ => -1) },
        new("least") { Scalar = Numbers(type => Extreme(type, "MinValue")) },
        new("greatest") { Scalar = Numbers(type => Extreme(type, "MaxValue")) },
        new("huge texts") { Scalar = (type, real) => type == typeof(string) ? LongText : real },
    ];

    /// <summary>Those that no record can hold.</summary>
    public static IEnumerable<Distortion> OfTypes =>
    [
        new("objects for values") { Scalar = (_, _) => new JsonObject { ["a"] = new JsonArray(1) } },
        new("words for numbers") { Scalar = Numbers(_ => "many") },
        new("beyond range") { Scalar = Numbers(_ => 1e300) },
    ];

    /// <summary>Gives the value for a field's type and its real value.</summary>
    public Func<Type, JsonNode, JsonNode?> Scalar { get; init; } = (_, real) => real;

    /// <summary>Gives a list's length for its field and its real length, or null for no list.</summary>
    public Func<FieldInfo, int, int?> Length { get; init; } = (_, real) => Math.Max(2, real);

    /// <summary>Whether every truth value is turned round, for the update routine's other roads.</summary>
    public bool Contrary { get; init; }

    /// <summary>One for each list in a record, at any depth, which it makes long.</summary>
    public static IEnumerable<Distortion> OfLengths(Type record) => ListsIn(record).Distinct().Select(list =>
        new Distortion($"{LongList} of {list.DeclaringType?.Name}.{list.Name}")
        {
            Length = (field, real) => field == list ? LongList : Holds(field, list) || Holds(list, field) ? 1 : real,
        });

    public string Apply(Type record, string? real) =>
        Fill(record, string.IsNullOrEmpty(real) ? null : JsonNode.Parse(real)).ToJsonString();

    static bool IsNumber(Type type) => type.IsPrimitive && type != typeof(bool);

    static Func<Type, JsonNode, JsonNode?> Numbers(Func<Type, JsonNode?> number) =>
        (type, real) => IsNumber(type) ? number(type) : real;

    static JsonNode? Extreme(Type type, string name) => JsonValue.Create(type.GetField(name)?.GetValue(null));

    static Type? EntryOf(Type type) => type.GetElementType() ?? (type.IsClass ? type.GenericTypeArguments.LastOrDefault() : null);

    static FieldInfo[] FieldsOf(Type record) => record.GetFields(BindingFlags.Public | BindingFlags.Instance);

    static IEnumerable<FieldInfo> ListsIn(Type? record) => record is null ? [] : FieldsOf(record).SelectMany(field =>
        EntryOf(field.FieldType) is { } entry ? ListsIn(entry).Prepend(field) : ListsIn(field.FieldType));

    static bool Holds(FieldInfo outer, FieldInfo inner) => ListsIn(EntryOf(outer.FieldType)).Contains(inner);

    JsonObject Fill(Type record, JsonNode? real) => new(FieldsOf(record).Select(field =>
        KeyValuePair.Create(field.Name, Make(field, field.FieldType, (real as JsonObject)?[field.Name], 0))));

    JsonNode? Make(FieldInfo field, Type type, JsonNode? real, int index)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(bool)) return Scalar(type, (real?.ToString() != "false") != Contrary);
        if (type == typeof(string)) return Scalar(type, real?.DeepClone() ?? $"{field.Name}{index}");
        if (IsNumber(type)) return Scalar(type, real?.DeepClone() ?? index + 1);
        if (EntryOf(type) is not { } entry) return Length(field, 1) is null ? null : Fill(type, real);

        List<JsonNode?> reals = real is JsonArray array ? [.. array] : [];
        if (Length(field, reals.Count) is not { } length) return null;
        var entries = Enumerable.Range(0, length)
            .Select(at => Make(field, entry, reals.Count > 0 ? reals[at % reals.Count] : null, at));
        return type.GenericTypeArguments is [_, _]
            ? new JsonObject(entries.Select((value, at) => KeyValuePair.Create($"key{at}", value)))
            : new JsonArray([.. entries]);
    }
}
