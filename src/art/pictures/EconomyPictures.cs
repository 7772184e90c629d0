namespace Quelt.Art;

/// <summary>The pictures of the top-ups, the premium shop and the wheel.</summary>
public static class EconomyPictures
{
    public static PictureCollection All { get; } = new("economy");

    public static Picture Booth => All["booth"];
    public static Picture Bundle => All["bundle"];
    public static Picture GiftUltra => All["gift_ultra"];
    public static Picture Jeweller => All["jeweller"];
    public static Picture King => All["king"];
    public static Picture Pointer => All["pointer"];
    public static Picture Spring => All["spring"];
    public static Picture StarOff => All["star_off"];
    public static Picture Wheel => All["wheel"];

    /// <summary>From 1, a few coins, to 6, a hoard.</summary>
    public static Picture GoldOffer(int variant) => All[$"gold_{variant}"];
}
