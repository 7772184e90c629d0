namespace Quelt.Art;

/// <summary>The distances that all screens share, in canvas units.</summary>
public static class Measures
{
    public const float Margin = 30;
    public const float Gap = 16;
    public const float WideGap = 24;
    public const float Corner = 22;
    public const float Outline = 4;

    /// <summary>The least size of anything that is tapped.</summary>
    public const float Touch = 88;

    public const float ButtonHeight = 116;
    public const float RowHeight = 134;
    public const float HeaderHeight = 264;
    public const float NavigationHeight = 164;
}
