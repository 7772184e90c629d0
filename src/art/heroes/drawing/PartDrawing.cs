using System.Xml.Linq;

namespace Quelt.Art;

/// <summary>
/// The picture file of a part. All are drawn on one 600 by 600 sheet, over the same body with its arms hanging down, and
/// consist of groups named for the layer they belong to. Whatever is filled with "paint" or "shade" takes a dye.
/// </summary>
sealed class PartDrawing
{
    const string HairRoomId = "hair-room";

    static readonly Color Sunlight = Color.FromRgb(0xFFF6E0);
    static readonly Color HalfLight = new(0.96f, 0.92f, 0.94f);
    static readonly Color Shadow = new(0.8f, 0.68f, 0.72f);

    readonly string prefix;
    readonly XElement[] dyed;
    readonly string plainDefinitions;
    readonly Dictionary<string, string> layers;

    public PartDrawing(string folder, string name)
    {
        var path = $"{folder}/{name}".Replace(' ', '-').ToLowerInvariant();

        // Several files end up in one picture, so each one's ids are made its own.
        prefix = path.Replace('/', '-') + "-";
        var root = XElement.Parse(Assets.ReadText($"pictures/heroes/{path}.svg").Replace("url(#", "url(#" + prefix));
        var svg = root.Name.Namespace;
        var definitions = root.Elements(svg + "defs").Elements().ToList();
        dyed = [.. definitions.Where(definition => IdOf(definition) is "paint" or "shade")];
        plainDefinitions = string.Concat(definitions.Except(dyed).Select(definition => Prepare(definition, null)));
        HairRoom = definitions.Any(definition => IdOf(definition) == HairRoomId) ? prefix + HairRoomId : null;
        layers = root.Elements(svg + "g").Elements().ToDictionary(IdOf, layer => string.Concat(layer.Elements()));
    }

    /// <summary>The clip path outside which a helmet hides the hair; null when it leaves the hair alone.</summary>
    public string? HairRoom { get; }

    public string? Layer(string name) => layers.GetValueOrDefault(name);

    public string Definitions(Color? paint) =>
        plainDefinitions + string.Concat(dyed.Select(gradient => Prepare(gradient, paint)));

    static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";

    /// <summary>Darkens a colour towards its own hue, so that skin turns rosy and not grey.</summary>
    static Color Deepen(Color color, float amount) => Color.Lerp(color, color * color, amount);

    static Color[] TonesOf(string gradient, Color? paint) => (gradient, paint) switch
    {
        ("paint", { } color) => [Color.Lerp(color, Sunlight, 0.2f), Deepen(color, 0.4f) * HalfLight],
        ("shade", { } color) => [.. Enumerable.Repeat(Deepen(color, 0.6f) * Shadow, 2)],
        _ => [],
    };

    XElement Prepare(XElement definition, Color? paint)
    {
        var copy = new XElement(definition);
        copy.SetAttributeValue("id", prefix + IdOf(definition));
        foreach (var (stop, tone) in copy.Elements().Zip(TonesOf(IdOf(definition), paint)))
        {
            stop.SetAttributeValue("stop-color", tone.ToHex());
        }

        return copy;
    }
}
