namespace Quelt.Engine;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, measured at the style's full size.</summary>
/// <param name="Width">Without the blanks at its end.</param>
/// <param name="Size">That of its largest letter.</param>
readonly record struct TextLine(int Start, int End, float Width, float Top, float Height, float Size, TextAlign Align)
{
    // Half the height of a capital: centring these rather than the font's own extent makes every font sit alike.
    const float HalfCapital = 0.35f;

    /// <summary>What follows the last glyph: an ellipsis where the line was cut short, a hyphen where it splits a word.</summary>
    public FontGlyph? Ellipsis { get; init; }

    public float Baseline => Top + Height / 2 + Size * HalfCapital;

    public float Bottom => Top + Height;
}
