namespace Quelt.Art;

/// <summary>The places of raids and bosses, the raids' keys, and the marks of what a raid monster can do.</summary>
public static class RaidPictures
{
    /// <summary>The entrance of each raid, under the name by which the server asks for it.</summary>
    public static PictureCollection Entrances { get; } = new("raids/entrances");

    public static PictureCollection Keys { get; } = new("raids/keys");
    public static PictureCollection Attributes { get; } = new("raids/attributes");

    static readonly PictureCollection Places = new("raids/places");

    public static Picture Depths => Places["depths"];
    public static Picture Hoard => Places["hoard"];
    public static Picture Inferno => Places["inferno"];
    public static Picture Graveyard => Places["graveyard"];

    public static Picture EntranceOf(string name) => Entrances.Find(name) ?? Banners.Raids;
}
