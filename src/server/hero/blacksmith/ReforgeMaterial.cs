namespace Quelt.Server;

/// <summary>Something to add to a reforge. Its id is also its name among the hero's goods.</summary>
/// <param name="ForEpic">Whether it raises the chance of the epic grade instead of that of one more bonus.</param>
public sealed record ReforgeMaterial(string Id, string Name, string Sprite, int Percent, bool ForEpic = false)
{
    public static IReadOnlyList<ReforgeMaterial> All { get; } =
    [
        new("ember_ores", "Ember Ore", "Ore_Gold", 25),
        new("tempered_ingots", "Tempered Ingot", "Ingot_Steel", 60),
        new("star_crystals", "Star Crystal", "Ore_Crystal", 30, ForEpic: true),
    ];
}
