namespace Quelt.Art;

/// <summary>The logo, the icon of the window and the emblem of a new level.</summary>
public static class Brand
{
    public static PictureCollection All { get; } = new("brand");

    public static Picture AppIcon => All["app_icon"];
    public static Picture LevelMedal => All["level_medal"];
    public static Picture LevelWings => All["level_wings"];
    public static Picture Logo => All["logo"];
}
