/*
 * Holds the colours that skins, surfaces and text styles are built from. Surfaces take theirs as a
 * pair of tones, the rest as single colours. Legible raises a dark colour to a set Lightness, and
 * Surface uses the same measure to grey out what is disabled.
 */
namespace Quelt.Art;

/// <summary>The game's colours: storybook fantasy at dusk.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromRgb(0x140D1C);
    public static readonly Color Text = Color.FromRgb(0xFDFDFA);
    public static readonly Color Muted = Color.FromRgb(0xBEB5B6);
    public static readonly Color Gold = Color.FromRgb(0xF4D487);
    public static readonly Color Good = Color.FromRgb(0x5FE0A6);
    public static readonly Color Bad = Color.FromRgb(0xFF6B7A);

    /// <summary>For writing on <see cref="Paper"/>.</summary>
    public static readonly Color Script = Color.FromRgb(0x3B2616);

    public static readonly Shades Panel = new(0x3A2D4D, 0x2A2039);
    public static readonly Shades Raised = new(0x4E3E66, 0x382B4B);
    /// <summary>
    /// Light holds the darker tone here, the reverse of the other pairs.
    /// </summary>
    public static readonly Shades Well = new(0x171020, 0x21182E);
    public static readonly Shades Primary = new(0xFFC95C, 0xE2841F);
    public static readonly Shades Confirm = new(0x4FD39A, 0x148A62);
    public static readonly Shades Danger = new(0xFF6B5E, 0xB92334);
    public static readonly Shades Gem = new(0x6CC3FF, 0x2468D6);
    public static readonly Shades Magic = new(0xCF8BFF, 0x7A2FD0);
    public static readonly Shades Gilt = new(0xFFE9A8, 0xC98F35);
    public static readonly Shades Silver = new(0xF4F8FF, 0x8D9AB5);
    public static readonly Shades Bronze = new(0xF0B078, 0xA05A2C);
    public static readonly Shades Stone = new(0x74678E, 0x463A5C);
    public static readonly Shades Paper = new(0xFFFAEA, 0xFFF3D1);

    /// <summary>The colour of each item grade; 0 is that of an empty slot.</summary>
    public static readonly IReadOnlyList<Color> Grades =
        [.. new[] { 0x4E3E66, 0xAB7247, 0x06997F, 0x3685F3, 0xA73E34, 0xA839FF, 0xFF9900 }.Select(Color.FromRgb)];

    /// <summary>A colour made bright enough to write with on the dark panels, in the same hue.</summary>
    public static Color Legible(Color color)
    {
        const float Enough = 0.62f;
        var light = Lightness(color);
        // Black has no hue to keep and would divide by zero below.
        if (light is >= Enough or <= 0) return color;
        // The gain stops where the strongest channel reaches 1, and white makes up the rest. Pure
        // blue, at 0.15, gets gain 1, then goes 0.47 / 0.85 of the way to white and ends at 0.62.
        var gain = Math.Min(Enough / light, 1 / Math.Max(color.R, Math.Max(color.G, color.B)));
        var brighter = new Color(color.R * gain, color.G * gain, color.B * gain);
        return Color.Lerp(brighter, Color.White, (Enough - light * gain) / (1 - light * gain));
    }

    /// <summary>
    /// The weights add up to 1, so white measures 1 and blending towards it raises the measure
    /// evenly.
    /// </summary>
    internal static float Lightness(Color color) => 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
}
