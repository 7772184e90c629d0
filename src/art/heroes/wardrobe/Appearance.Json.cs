using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quelt.Art;

public sealed partial record Appearance
{
    const string WidthKey = "BodyScaleX";
    const string HeightKey = "BodyScaleY";

    static IEnumerable<PartCategory> Slots => Wardrobe.Categories.Where(category => category != PartCategory.Armor);

    /// <summary>
    /// Reads a flat JSON object of texts. An unknown part leaves its slot empty; a body size that is missing or no number
    /// is taken from <paramref name="previous"/>.
    /// </summary>
    /// <exception cref="JsonException">The text is no such object.</exception>
    public static Appearance Parse(string? json, Appearance? previous = null)
    {
        var values = ReadTexts(json ?? "");
        previous ??= Bare;
        var look = Bare with
        {
            BodyWidth = ReadSize(values.GetValueOrDefault(WidthKey)) ?? previous.BodyWidth,
            BodyHeight = ReadSize(values.GetValueOrDefault(HeightKey)) ?? previous.BodyHeight,
        };
        foreach (var slot in Slots)
        {
            look = look.With(slot, Wardrobe.Find(slot, values.GetValueOrDefault(slot.ToString())));
        }

        foreach (var dye in Enum.GetValues<Dye>())
        {
            look = look.Painted(dye, ReadColor(values.GetValueOrDefault(KeyOf(dye))));
        }

        return look;
    }

    public string ToJson()
    {
        var json = new JsonObject();
        foreach (var slot in Slots) json[slot.ToString()] = this[slot]?.Name;
        foreach (var dye in Enum.GetValues<Dye>()) json[KeyOf(dye)] = this[dye]?.ToHex();
        json[WidthKey] = BodyWidth.ToString(CultureInfo.InvariantCulture);
        json[HeightKey] = BodyHeight.ToString(CultureInfo.InvariantCulture);
        return json.ToJsonString();
    }

    public override string ToString() => ToJson();

    static string KeyOf(Dye dye) => $"{dye}Paint";

    static Dictionary<string, string?> ReadTexts(string json)
    {
        // Going through UTF-8 replaces half a surrogate pair, for which the parser would throw an error of another kind.
        using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(json));
        try
        {
            var values = new Dictionary<string, string?>();
            foreach (var property in document.RootElement.EnumerateObject()) values[property.Name] = property.Value.GetString();
            return values;
        }
        catch (InvalidOperationException wrongKind)
        {
            throw new JsonException("An appearance is a flat object of texts.", wrongKind);
        }
    }

    static float? ReadSize(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && float.IsFinite(size)
            ? size
            : null;

    static Color? ReadColor(string? text) =>
        text is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.FromRgb(rgb)
            : null;
}
