using SkiaSharp;

namespace Quelt.Engine;

/// <summary>How a text looks and how it is fitted into its box. Lengths are in canvas units.</summary>
public sealed record TextStyle
{
    public FontFamily Family { get; init; }

    public FontWeight Weight { get; init; } = FontWeight.Regular;

    public bool Italic { get; init; }

    public float Size { get; init; } = 36;

    /// <summary>A text that does not fit shrinks down to this size before it is cut short; 0 keeps the size.</summary>
    public float MinSize { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.FromRgb(0x140D1C);

    /// <summary>How far below the letters their shadow falls; it has the outline's width and colour.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; }

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>The height of a line as a multiple of its size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public bool Wrap { get; init; } = true;

    /// <summary>
    /// A text that wraps first keeps to its own lines while shrinking to this share of its size does, so that a caption
    /// a little too long for its box shrinks a little instead of taking another line; 0 wraps at once.
    /// </summary>
    public float WrapsBelow { get; init; }

    /// <summary>Whether a word too long for a line is split with a hyphen, rather than shrunk until it fits.</summary>
    public bool Hyphenates { get; init; }

    /// <summary>The most lines shown; 0 sets no limit.</summary>
    public int MaxLines { get; init; }

    /// <summary>Whether tags are obeyed; otherwise they show as typed.</summary>
    public bool Rich { get; init; } = true;

    public NamedColors NamedColors { get; init; } = NamedColors.Default;

    /// <summary>Opens the style's font ahead of its first use, on any thread.</summary>
    public void LoadFont() => Fonts.Get(Family, Weight, Italic).Kerning('A', 'V');

    /// <summary>The font of the style's letters, for drawing a line straight onto a canvas with nothing of the engine's.</summary>
    public SKTypeface Typeface() => Fonts.Get(Family, Weight, Italic).Typeface;
}
