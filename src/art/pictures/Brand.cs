namespace Quelt.Art;

/// <summary>The logo and the icon of the window.</summary>
public static class Brand
{
    public static PictureCollection All { get; } = new("brand");

    public static Picture AppIcon => All["app_icon"];
    public static Picture Logo => All["logo"];
}
