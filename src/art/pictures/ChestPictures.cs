namespace Quelt.Art;

/// <summary>The chests, closed and open, and the places where they are kept and won.</summary>
public static class ChestPictures
{
    static readonly PictureCollection Scenes = new("chest_scenes");

    public static PictureCollection All { get; } = new("chests");

    public static Picture Lottery => Scenes["lottery"];
    public static Picture Pointer => Scenes["pointer"];
    public static Picture Treasury => Scenes["treasury"];
    public static Picture Vault => Scenes["vault"];
}
