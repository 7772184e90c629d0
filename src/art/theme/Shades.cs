namespace Quelt.Art;

/// <summary>The two tones of a surface that is lit from above.</summary>
public readonly record struct Shades(Color Light, Color Dark)
{
    public Shades(int lightRgb, int darkRgb) : this(Color.FromRgb(lightRgb), Color.FromRgb(darkRgb)) { }
}
