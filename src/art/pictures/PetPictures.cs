namespace Quelt.Art;

/// <summary>Eggs, pet items and the marks of a pet's rarity. The pets themselves are in the <see cref="Bestiary"/>.</summary>
public static class PetPictures
{
    const int RarityCount = 5;

    static readonly PictureCollection Rarities = new("rarities");

    public static PictureCollection All { get; } = new("pets");

    public static Picture BlueShard => All["Blue_Shard"];
    public static Picture DungeonPass => All["Dungeon_Pass"];
    public static Picture Egg => All["Egg_Meadow"];
    public static Picture Bowl => All["Food_Bowl"];
    public static Picture Collar => All["Gear_Collar"];
    public static Picture Essence => All["Essence_Moon"];

    /// <summary>The frame of a pet's icon for each rarity.</summary>
    public static IReadOnlyList<Picture> Frames { get; } = ByRarity("frame");

    public static IReadOnlyList<Picture> Ribbons { get; } = ByRarity("ribbon");

    static Picture[] ByRarity(string kind) =>
        [.. Enumerable.Range(0, RarityCount).Select(rarity => Rarities[$"{kind}_{rarity}"])];
}
