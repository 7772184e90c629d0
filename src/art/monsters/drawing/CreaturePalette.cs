namespace Quelt.Art;

/// <summary>A creature's colours. Parts are drawn in placeholders: a lit and a shaded tone of each, and the eyes.</summary>
readonly record struct CreaturePalette(Color Coat, Color Belly, Color Accent, Color Eye)
{
    public CreaturePalette(int coat, int belly, int accent, int eye)
        : this(Color.FromRgb(coat), Color.FromRgb(belly), Color.FromRgb(accent), Color.FromRgb(eye)) { }

    /// <summary>The palette of the limbs on the far side.</summary>
    public CreaturePalette InShade => new(HalfShade(Coat), HalfShade(Belly), HalfShade(Accent), Eye);

    // The placeholders are in lower case and what replaces them is not, so no colour is replaced twice.
    public string Paint(string markup) => markup
        .Replace("#9aa3b9", Coat.ToHex()).Replace("#5d5e81", Shade(Coat).ToHex())
        .Replace("#f2e8d6", Belly.ToHex()).Replace("#b9a0a1", Shade(Belly).ToHex())
        .Replace("#c9457a", Accent.ToHex()).Replace("#8b1a45", Shade(Accent).ToHex())
        .Replace("#ffd23f", Eye.ToHex());

    // Deeper and a little violet, like every shadow at dusk; a plain darkening would turn gold to mud.
    static Color Shade(Color lit) => new(Deepen(lit.R) * 0.84f, Deepen(lit.G) * 0.77f, Deepen(lit.B) * 0.84f);

    static Color HalfShade(Color lit) => Color.Lerp(lit, Shade(lit), 0.5f);

    static float Deepen(float component) => MathF.Pow(component, 1.3f);
}
