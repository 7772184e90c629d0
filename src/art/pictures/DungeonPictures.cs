namespace Quelt.Art;

/// <summary>The halls of the pets' dungeons, each named after the pass that opens it, and the merchant's stall.</summary>
public static class DungeonPictures
{
    static readonly PictureCollection Halls = new("dungeons");

    public static Picture Cellars => Halls["Dungeon_Pass"];
    public static Picture Stall => Banners.All["dungeon_stall"];

    /// <summary>The hall that a pass opens; the cellars for a pass that has none.</summary>
    public static Picture Behind(string passIcon) => Halls.Find(passIcon) ?? Cellars;
}
