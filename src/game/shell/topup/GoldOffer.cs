/*
 * Draws one purchase card whose background, picture and glow are fixed by its variant number,
 * while amount and price stay blank until Show fills them in.
 */
namespace Quelt;

/// <summary>One heap of gold that is sold for gems.</summary>
public sealed class GoldOffer : Column
{
    readonly Label amount = Ui.Text("", TextStyles.Title with { Size = 50 });
    readonly GameButton buy = Ui.Gem("").Priced(Icons.Gem, "-").Tall(100);

    public GoldOffer(int variant, Action<int> choose)
    {
        (Background, Padding, Gap) = (Skins.Grades[variant], 20, 0);
        // The glow grows with the offer: 0.36 for variant 1, 0.66 for variant 6.
        var light = Palette.Primary.Light.WithAlpha(0.3f + 0.06f * variant);
        var heap = Ui.Radiant(new Image(EconomyPictures.GoldOffer(variant)), light);
        AddRange([amount, heap.Grow(), buy.Does(() => choose(variant))]);
    }

    public void Show(int gold, int price) => (amount.Text, buy.Price.Text) = ($"{gold} Gold", $"{price}");
}
