/*
 * Keeps the bundle ids by which PremiumShopFeature decides what to announce and offer.
 */
namespace Quelt.Server;

public sealed partial class Hero
{
    public HashSet<string> BundlesSeen { get; } = [];

    public HashSet<string> BundlesClaimed { get; } = [];
}
