using static System.FormattableString;

namespace Quelt.Art;

/// <summary>Painted parts laid over each other, to become one picture.</summary>
sealed class Collage
{
    readonly List<(Rect Bounds, string Markup)> layers = [];

    public Rect Bounds => layers.Select(layer => layer.Bounds).Aggregate((all, next) => all.Union(next));

    public Collage Add(IEnumerable<CreaturePart> parts, CreaturePalette palette, Matrix3x2 place)
    {
        var matrix = Invariant($"matrix({place.M11} {place.M12} {place.M21} {place.M22} {place.M31} {place.M32})");
        foreach (var part in parts)
        {
            // Parts name their gradients and clips alike, and one document may hold each name only once.
            var prefix = $"layer{layers.Count}-";
            var markup = palette.Paint(part.Markup).Replace("id=\"", $"id=\"{prefix}").Replace("url(#", $"url(#{prefix}");
            layers.Add((part.Bounds.Transform(place), $"""<g transform="{matrix}">{markup}</g>"""));
        }

        return this;
    }

    public string ToSvg(Rect view) =>
        Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {view.Width} {view.Height}">""")
        + Invariant($"""<g transform="translate({-view.X} {-view.Y})">""")
        + string.Concat(layers.Select(layer => layer.Markup))
        + "</g></svg>";
}
