namespace Quelt.Art;

/// <summary>Pictures that fill the screen or the scene of a fight.</summary>
public static class Backdrops
{
    public static PictureCollection All { get; } = new("backdrops");

    public static Picture Arena => All["arena"];
    public static Picture Dusk => All["dusk"];
    public static Picture Login => All["login"];
    public static Picture Night => All["night"];
    public static Picture Wilds => All["wilds"];
}
