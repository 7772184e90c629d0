namespace Quelt;

/// <summary>A shadow that fades from the left edge of a picture, to keep the captions there readable.</summary>
static class Scrim
{
    static readonly Skin Fade = new(Palette.Ink.WithAlpha(0.92f), Palette.Ink.WithAlpha(0)) { Sideways = true };

    public static Node Build() => new() { Background = Fade, Width = 760, Anchor = Anchor.LeftEdge };
}
