namespace Quelt.Art;

/// <summary>The thing that a popup is about, in a burst of light as wide as the window allows.</summary>
public sealed class Showpiece : Node
{
    const float ThingSize = 230;

    readonly Image rays = new Image(Marks.Rays) { Fit = ImageFit.Stretch }.Sized(760, 330).FloatAt(Anchor.Center);
    readonly Image glow = new Image(Marks.Glow) { Fit = ImageFit.Stretch }.Sized(620, 330).FloatAt(Anchor.Center);

    public Showpiece(Node thing)
    {
        Height = ThingSize + Measures.WideGap;
        AddRange([rays, glow, thing.Sized(ThingSize).At(Anchor.Center)]);
        Shine(Palette.Gold);
    }

    public void Shine(Color light) => rays.Color = glow.Color = light.WithAlpha(0.7f);
}
