/*
 * Draws a slider from its Fraction in three layers: sunken track, golden fill, then the knob on
 * top. The side padding of half a knob, 34, keeps the knob within the control at both ends.
 */
namespace Quelt.Art;

/// <summary>A golden track with a knob.</summary>
public sealed class GameSlider : Slider
{
    const float KnobSize = 68, TrackHeight = 30;

    static readonly Surface Knob =
        Surface.From(new(Palette.Gilt.Light, Palette.Gilt.Dark) { Corner = Skins.Pill, Outline = Skins.InkLine });

    public GameSlider() => (Height, Padding) = (Measures.Touch, (KnobSize / 2, 0));

    protected override void Draw(Painter painter)
    {
        var track = Rect.Around(LocalBounds.Center, new(ContentBounds.Width + TrackHeight, TrackHeight));
        var knob = new Vector2(ContentBounds.X + ContentBounds.Width * Fraction, track.Center.Y);
        var filled = track.Shrink(4);
        // The fill ends beneath the knob's centre, and the same share crops its picture, so the
        // gold is cut off there instead of being squeezed.
        var share = (knob.X - filled.X) / filled.Width;
        painter.Draw(Skins.WellPill, track);
        if (Interactable)
            painter.Draw(Skins.GoldFill, filled with { Width = filled.Width * share }, Color.White, new(0, 0, share, 1));
        if (Knob.For(this) is { } look) painter.Draw(look, Rect.Around(knob, new(KnobSize)));
    }
}
