namespace Quelt.Art;

/// <summary>The pictures of things that a hero can own, under the names by which the server asks for them.</summary>
public static class ItemPictures
{
    public static PictureCollection All { get; } = new("items");

    /// <summary>The silhouettes of the equipment slots while they are empty.</summary>
    public static PictureCollection EmptySlots { get; } = new("slots");
}
