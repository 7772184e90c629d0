using Quelt.Utils;

namespace Quelt;

public sealed partial class MenuManager
{
    /// <summary>Pushed bundles, of which each arrival at the start screen offers one.</summary>
    readonly Queue<Bundle> bundleLists = [];

    /// <summary>An item's picture, or that of a good by the wheel's name for it, such as "gold" or "gem".</summary>
    public static Picture GetSprite(string name) => ItemPictures.All.Find(name) ?? RewardIcons.Good(name) ?? Marks.Unknown;

    public void ShowBundle(Bundle[] bundles)
    {
        var queued = bundleLists.Select(bundle => bundle.bundle_id).ToHashSet();
        foreach (var bundle in bundles.Where(bundle => queued.Add(bundle.bundle_id))) bundleLists.Enqueue(bundle);
    }

    /// <summary>A bundle of a type that cannot be claimed here is shown without its button.</summary>
    public void ShowBundlePopup(Bundle bundle)
    {
        var forRating = bundle.bundle_type == Bundle.RateUs;
        (bundleName.Text, bundleImage.Picture) = (bundle.name, BundleShopItem.PictureOf(bundle));
        (bundlePrice.Text, rateUsTXT.Active) = (forRating ? "RATE US!" : "FREE!", forRating);
        buyBoundle.Offers(() => ClaimBundle(bundle), when: forRating || bundle.bundle_type == Bundle.Free);
        bundleContent.SetRows(bundle.items.Select(item => new BundleContent(item)));
        ToggleBundlePopup(true);
    }

    public void ToggleBundlePopup(bool status) => bundlePopup.Active = status;

    void OfferQueuedBundle()
    {
        if (!bundleLists.TryDequeue(out var bundle)) return;
        ShowBundlePopup(bundle);
        Requests.Send("set_bundle_displayed", $$"""{"bundle_id": "{{bundle.bundle_id}}"}""");
    }

    void ClaimBundle(Bundle bundle)
    {
        Requests.Send("add_bundles_items_free", $$"""{"bundle_id": "{{bundle.product_id}}"}""");
        if (bundle.bundle_type == Bundle.RateUs) SocialManager.Instance.RateAndReview();
        ToggleBundlePopup(false);
    }
}
