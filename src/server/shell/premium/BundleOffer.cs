/*
 * Lists the bundles and turns one into the payload that the client shows. PremiumShopFeature
 * filters All by the hero's level and claimed ids, sends what is left through ToPayload, and gives
 * the Rewards once a claim succeeds.
 */
namespace Quelt.Server;

/// <summary>A bundle that a hero may claim once, from a level on.</summary>
public sealed record BundleOffer(string Id, string Name, string Description, int Level, bool ForRating, params Reward[] Rewards)
{
    /// <summary>
    /// Hero.BundlesSeen and Hero.BundlesClaimed hold these ids, so a changed id makes its bundle
    /// new and claimable again for heroes who had it.
    /// </summary>
    public static IReadOnlyList<BundleOffer> All { get; } =
    [
        new("squire", "Squire's Bundle", "A gift from the town for a promising hero.", 5, false,
            new(Goods.Gold, 1500), new(Goods.Gems, 20), new(Goods.WheelTickets, 2)),
        new("bard", "The Bard's Thanks", "Sing our praises, and the bard pays for the song.", 10, true,
            new(Goods.Gems, 60), new(Goods.RedGems, 15), new(Goods.Hammers, 2)),
        new("champion", "Champion's Hoard", "Few come this far. Take what the road has earned you.", 40, false,
            new(Goods.Gold, 80_000), new(Goods.Gems, 120), new(Goods.RedGems, 60), new(Goods.WheelTickets, 5)),
    ];

    /// <summary>
    /// ForRating changes nothing here but bundle_type, and the price is 0 either way.
    /// </summary>
    public object ToPayload() => new
    {
        name = Name,
        description = Description,
        bundle_id = Id,
        product_id = Id,
        condition_type = "level",
        condition_amount = Level,
        price = 0,
        bundle_type = ForRating ? 2 : 1,
        items = Rewards.Select(RewardLooks.Of).Select(look =>
            new { reward_sprite = look.Sprite, reward_name = look.Name, reward_amount = look.Reward.Count }),
    };
}
