namespace Quelt;

/// <summary>The window through which a strip of contents slides past a marker. It names what is under the marker.</summary>
public sealed class Reel : Column
{
    /// <summary>The distance from one icon of the strip to the next.</summary>
    public const float Pitch = 155;

    const float IconSize = 145, Zoom = 1.5f, WindowHeight = 310, PointerSize = 104, FlickDegrees = 24;

    static readonly Skin LeftShade = new(Palette.Ink, Palette.Ink.WithAlpha(0)) { Sideways = true };
    static readonly Skin RightShade = new(Palette.Ink.WithAlpha(0), Palette.Ink) { Sideways = true };

    /// <summary>The strip. At its origin the first icon is under the marker.</summary>
    public readonly Node drawLayout = new() { Smooth = true };

    readonly Image light = new Image(Marks.Glow).Sized(760).FloatAt(Anchor.Center);
    readonly Image needle = new Image(Skins.GoldLine) { Opacity = 0.8f }.Sized(6, WindowHeight).At(Anchor.Center);
    readonly Image pointer = new Image(ChestPictures.Pointer) { Pivot = new(0.5f, 0.66f), Smooth = true };
    readonly Label passingName = Ui.Text("", TextStyles.Title with { Size = 56 }).Tall(90);
    ChestContent[] entries = [];

    public Reel()
    {
        var window = new Node(
            new Node(drawLayout) { Scale = new(Zoom) },
            needle,
            new Image(LeftShade).Wide(240).At(Anchor.LeftEdge),
            new Image(RightShade).Wide(240).At(Anchor.RightEdge))
        {
            Clips = true, ClipCorner = Measures.Corner, Background = Skins.Shade,
        };
        Gap = 50;
        pointer.Sized(PointerSize).FloatAt(Anchor.Top, 0, 52);
        Add(new Node(light, window, new Image(Skins.GoldFrame), pointer).Tall(WindowHeight));
        Add(passingName);
    }

    int UnderMarker => (int)MathF.Round(-drawLayout.X / Pitch);

    public void Load(ChestContent[] strip)
    {
        (entries, drawLayout.Position, needle.Active) = (strip, Vector2.Zero, true);
        drawLayout.SetChildren(
            strip.Select((entry, i) => new ChestContentItem(entry).Sized(IconSize).At(Anchor.Center, Pitch * i)));
    }

    /// <summary>An icon has knocked the marker aside.</summary>
    public void Tick()
    {
        pointer.KillTweens();
        pointer.Rotation = -FlickDegrees;
        pointer.Rotate(0, 0.3f).SetEase(Ease.OutBack);
    }

    /// <summary>Singles out the icon at which the strip has stopped.</summary>
    public void Rest()
    {
        needle.Active = false;
        foreach (var (i, icon) in drawLayout.Children.Index())
        {
            if (i == UnderMarker) icon.ScaleTo(1.14f, 0.35f).SetEase(Ease.OutBack);
            else icon.Fade(0.25f, 0.3f);
        }
    }

    protected override void OnUpdate()
    {
        var entry = entries.ElementAtOrDefault(UnderMarker);
        passingName.Text = entry?.name ?? "";
        passingName.Color = light.Color = Rarities.Light(entry?.rarity ?? 0);
    }
}
