namespace Quelt.Art;

/// <summary>The pictures lately made for a game's heroes, so that those who dress alike share them.</summary>
sealed class CutoutCache
{
    const int MostKept = 200;

    readonly Dictionary<string, Cutout?> cutouts = [];

    public Cutout? Cut(Sketch sketch)
    {
        if (sketch.IsEmpty) return null;
        var svg = sketch.ToSvg();
        if (cutouts.TryGetValue(svg, out var known)) return known;
        if (cutouts.Count == MostKept) cutouts.Clear();
        return cutouts[svg] = Cutout.From("hero", svg);
    }
}
