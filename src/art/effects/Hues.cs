namespace Quelt.Art;

/// <summary>The colours of light in effects, brighter than the theme's so that they glow on any backdrop.</summary>
static class Hues
{
    public static readonly Color White = Color.White;
    public static readonly Color Gold = Color.FromRgb(0xFFD866);
    public static readonly Color Orange = Color.FromRgb(0xFF9A2E);
    public static readonly Color Red = Color.FromRgb(0xFF4A44);
    public static readonly Color Pink = Color.FromRgb(0xFF4A9B);
    public static readonly Color Lilac = Color.FromRgb(0xCB88FF);
    public static readonly Color Violet = Color.FromRgb(0xA839FF);
    public static readonly Color Sky = Color.FromRgb(0x7CCBFF);
    public static readonly Color Green = Color.FromRgb(0x6FE86A);
}
