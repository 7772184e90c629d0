namespace Quelt.Utils;

/// <summary>An offer of several things at once.</summary>
public sealed class Bundle
{
    public const int Free = 1, RateUs = 2;

    public string name = "", description = "", condition_type = "";
    public string bundle_id = ""; // names the offer
    public string product_id = ""; // names what a claim hands over
    public int condition_amount, price, bundle_type;
    public BundleItem[] items = [];
}
