namespace Quelt;

/// <summary>One heap of gold that is sold for gems.</summary>
public sealed class GoldOffer : Column
{
    readonly Label amount = Ui.Heading().With(label => label.Style = label.Style with { Align = TextAlign.Center });
    readonly GameButton buy = Ui.Gem("").Priced(Icons.Gem, "-").Compact();

    public GoldOffer(int variant, Action<int> choose)
    {
        (Background, Padding, Gap) = (Skins.Panel, Measures.WideGap, 8);
        var glow = new Image(Marks.Glow) { Color = Palette.Primary.Light.WithAlpha(0.12f + 0.06f * variant) };
        AddRange([amount, new Node(glow, new Image(EconomyPictures.GoldOffer(variant))).Grow(), buy.Does(() => choose(variant))]);
    }

    public void Show(int gold, int price) => (amount.Text, buy.Price.Text) = ($"{gold} Gold", $"{price}");
}
