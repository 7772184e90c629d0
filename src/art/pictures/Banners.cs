/*
 * Names the pictures of the "banners" collection, so that callers need not spell its keys.
 */
namespace Quelt.Art;

/// <summary>Wide scenes for cards and the heads of screens.</summary>
public static class Banners
{
    /// <summary>
    /// Must stay reachable from outside: DungeonPictures takes "dungeon_stall" from it by key,
    /// which has no property here.
    /// </summary>
    public static PictureCollection All { get; } = new("banners");

    /// <summary>
    /// The compiler can't check these keys; renaming a picture means changing its string here too.
    /// </summary>
    public static Picture Arena => All["arena"];
    public static Picture Armoury => All["armoury"];
    public static Picture Chamber => All["chamber"];
    public static Picture Dungeons => All["dungeons"];
    public static Picture Farewell => All["farewell"];
    public static Picture Forge => All["forge"];
    public static Picture Hunt => All["hunt"];
    public static Picture Laboratory => All["laboratory"];
    public static Picture Monsters => All["monsters"];
    public static Picture Pit => All["pit"];
    public static Picture Paddock => All["paddock"];
    public static Picture Raids => All["raids"];
    public static Picture Shop => All["shop"];
    public static Picture Survival => All["survival"];
    public static Picture Training => All["training"];
    public static Picture Wardrobe => All["wardrobe"];
}
