/*
 * Shows a bundle's picture, name and description beside a button that opens its contents in the
 * bundle popup; the claim itself is made from there.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The card of a bundle in the premium shop.</summary>
public sealed class BundleShopItem : Row
{
    readonly Label mainText = Ui.Heading(), descText = Ui.Text("", TextStyles.Note with { VerticalAlign = VerticalAlign.Top });
    readonly GameButton goTo = Ui.Primary("Look inside").Compact();

    public BundleShopItem(Bundle bundle)
    {
        (Background, Padding, Gap) = (Skins.Raised, Measures.WideGap, Measures.WideGap);
        var gift = Ui.Radiant(new Image(PictureOf(bundle)), Palette.Magic.Light.WithAlpha(0.6f));
        AddRange([gift.Sized(260), Ui.Column(mainText, descText.Grow(), goTo).Grow()]);
        (mainText.Text, descText.Text) = (bundle.name, bundle.description);
        // The handler keeps this bundle, so the popup opens from data already at hand, without a
        // request.
        goTo.Does(() => MenuManager.Instance.ShowBundlePopup(bundle));
    }

    /// <summary>
    /// Shared with the bundle popup, so that both show the same picture for one offer.
    /// </summary>
    public static Picture PictureOf(Bundle bundle) =>
        bundle.bundle_type == Bundle.RateUs ? EconomyPictures.GiftUltra : EconomyPictures.Bundle;
}
