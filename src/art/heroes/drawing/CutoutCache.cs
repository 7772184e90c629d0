using System.Collections.Concurrent;

namespace Quelt.Art;

/// <summary>The pictures lately made for a game's heroes, so that those who dress alike share them.</summary>
sealed class CutoutCache
{
    const int MostCutouts = 200, MostCostumes = 16;

    readonly ConcurrentDictionary<string, Cutout?> cutouts = [];
    readonly Dictionary<Appearance, Lazy<Costume>> costumes = [];

    /// <summary>The costume of a look, which any thread may make.</summary>
    public Lazy<Costume> Dress(Appearance look)
    {
        if (costumes.TryGetValue(look, out var known)) return known;
        if (costumes.Count == MostCostumes) costumes.Clear();
        return costumes[look] = new(() => new Costume(look, this));
    }

    public Cutout? Cut(Sketch sketch)
    {
        if (sketch.IsEmpty) return null;
        if (cutouts.Count >= MostCutouts) cutouts.Clear();
        return cutouts.GetOrAdd(sketch.ToSvg(), svg => Cutout.From("hero", svg));
    }
}
