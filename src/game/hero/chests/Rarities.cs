namespace Quelt;

/// <summary>The six rarity classes of what chests contain.</summary>
static class Rarities
{
    public static IReadOnlyList<string> Names { get; } = ["Common", "Uncommon", "Rare", "Heroic", "Mythic", "Legendary"];

    public static IEnumerable<int> Classes => Enumerable.Range(0, Names.Count);

    /// <summary>The class's colour, pale enough to shine on a dark ground.</summary>
    public static Color Light(int rarity) => Palette.Legible(ChestsManager.GradeToTxtColor(rarity));

    /// <summary>The line of the chest popup that tells a class's chance.</summary>
    public static StatRow ChanceRow(int rarity)
    {
        var row = new StatRow(Names[rarity]).Named($"rarity{rarity}Object");
        row.Insert(0, new Image(Skins.GoldLine.Recoloured(_ => Light(rarity))).Sized(24));
        row.Value.Name = $"rarity{rarity}Value";
        return row;
    }
}
