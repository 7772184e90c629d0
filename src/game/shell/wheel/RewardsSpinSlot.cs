namespace Quelt;

/// <summary>One slot of the wheel. It stands upright when it is under the pointer.</summary>
public sealed class RewardsSpinSlot : Button
{
    readonly Image image = new();
    readonly Label countTxt = Ui.Text("", TextStyles.Outlined with { Size = 38 });

    /// <param name="degrees">Its place, clockwise from the top.</param>
    public RewardsSpinSlot(float degrees, float radius)
    {
        // A dark disc keeps a prize apart from a field of its own colour.
        Add(new Column(new Node(image) { Background = Skins.Medallion, Padding = 12 }.Sized(126), countTxt));
        var (sine, cosine) = float.SinCosPi(degrees / 180);
        this.Sized(150, 176).At(Anchor.Center, sine * radius, cosine * radius).Styled(Surface.Bare);
        Rotation = -degrees;
    }

    public void SetImage(Picture sprite) => image.Picture = sprite;

    public void SetCount(int count) => countTxt.Text = StatsManager.PrettyNumber(count);
}
