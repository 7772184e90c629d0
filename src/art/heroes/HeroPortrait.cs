/*
 * Composes a bust as SVG, clips it to a circle and cuts it out as a picture, which Draw keeps
 * until OnDressed drops it for a new look.
 */
namespace Quelt.Art;

/// <summary>A hero's head and shoulders, still, cut to the largest circle that fits the node. It brings no background.</summary>
public sealed class HeroPortrait : HeroView
{
    /// <summary>
    /// In units of the parts' sheet: from 149 to 459 across and 95 to 405 down.
    /// </summary>
    static readonly Rect Frame = Rect.Around(new(304, 250), new(310));

    Picture? picture;

    protected override void OnDressed() => picture = null;

    protected override void Draw(Painter painter)
    {
        picture ??= Portray(Appearance);
        var room = ContentBounds;
        var area = Rect.Around(room.Center, new(Math.Min(room.Width, room.Height)));
        if (Mirrored) painter.Draw(picture, area, Color.White, new(-1, 1), 0);
        else painter.Draw(picture, area);
    }

    static Picture Portray(Appearance look) => Picture.Square("portrait", () => Compose(look));

    static Picture Compose(Appearance look)
    {
        var circle = $"<circle cx='{Frame.Center.X}' cy='{Frame.Center.Y}' r='{Frame.Width / 2}'/>";
        // SVG paints in order, so the cape comes first and the face lies on top.
        var sketch = new Sketch(look).Shape($"<clipPath id='frame'>{circle}</clipPath>").Group(
            "clip-path='url(#frame)'",
            bust => bust.Add("cape", PartCategory.Cape).BackOfHead().Trunk().WholeHead(Expression.Calm));
        return Picture.FromSvg("portrait", sketch.ToSvg()).Cut(Frame);
    }
}
