namespace Quelt.Art;

/// <summary>The pictures lately made for a game's heroes, so that those who dress alike share them.</summary>
sealed class CutoutCache
{
    const int MostCutouts = 200, MostCostumes = 16;

    readonly Dictionary<string, Cutout?> cutouts = [];
    readonly Dictionary<Appearance, Costume> costumes = [];

    public Costume Dress(Appearance look)
    {
        if (costumes.TryGetValue(look, out var known)) return known;
        if (costumes.Count == MostCostumes) costumes.Clear();
        return costumes[look] = new Costume(look, this);
    }

    public Cutout? Cut(Sketch sketch)
    {
        if (sketch.IsEmpty) return null;
        var svg = sketch.ToSvg();
        if (cutouts.TryGetValue(svg, out var known)) return known;
        if (cutouts.Count == MostCutouts) cutouts.Clear();
        return cutouts[svg] = Cutout.From("hero", svg);
    }
}
