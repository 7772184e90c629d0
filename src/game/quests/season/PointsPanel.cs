/*
 * Lays out a heading with a claim button over a bar, and beside them a medallion with the prize.
 * Derived panels choose the bar's fill, set text, bar and icon themselves, and call OfferClaim,
 * which shows or hides the button and the shine together.
 */
namespace Quelt;

/// <summary>A bar of points with the prize at its end, which shines and can be claimed once it is earned.</summary>
public abstract class PointsPanel : Row
{
    const float PrizeSize = 170;

    protected readonly Label text = Ui.Heading();
    protected readonly Bar progressFill;
    protected readonly Image icon = Ui.Icon(Icons.Gift, PrizeSize * 0.76f).At(Anchor.Center);
    readonly GameButton claimReward = Ui.Confirm("Claim").Compact().Wide(190).Hidden();
    readonly Image shine = Motion.Sunburst(Palette.Gold, PrizeSize * 1.5f).Hidden();

    protected PointsPanel(Picture fill)
    {
        progressFill = new Bar(fill, 52);
        (Background, Padding, Gap) = (Skins.Panel, new(30, 16, 20, 16), Measures.WideGap);
        var heading = Ui.Row(Ui.Icon(TaskPictures.Points, 64), text.Grow(), claimReward).Tall(Measures.Touch);
        AddRange([
            new Column(heading, progressFill) { Gap = 12, Justify = Justify.Center }.Grow(),
            new Node(shine, icon) { Background = Skins.Medallion }.Sized(PrizeSize)]);
    }

    protected void OfferClaim(bool earned, string method)
    {
        claimReward.Active = shine.Active = earned;
        // ClaimsOnce disables the button after one tap, and a later call with earned set makes it
        // usable again, even for the same prize.
        if (earned) claimReward.ClaimsOnce(method);
    }
}
