/*
 * Fills in an item's attack, defence and bonuses, all scaled from one worth and varied at random.
 * Type, Category, RequiredLevel and Grade must be set before Draw is called, as ItemKind.Make
 * does.
 */
namespace Quelt.Server;

/// <summary>Draws the stats of a piece of gear from its level and grade.</summary>
static class ItemStats
{
    const double Spread = 0.2;

    public static void Draw(Item item, Random random, int extraBonuses = 0)
    {
        // Level 12 at grade 2 is worth 15 * 1.15 = 17.25, so a two-handed weapon draws its attack
        // around 19.
        var worth = (3 + item.RequiredLevel) * (0.85 + 0.15 * item.Grade);
        item.Attack = item.Type == "weapon" ? Amount(worth * (item.TwoHanded ? 1.1 : 0.8)) : 0;
        item.Defence = item.Category == "armor" ? Amount(worth * (item.Type is "armor" or "shield" ? 0.2 : 0.07)) : 0;

        var bonuses = Enum.GetValues<ItemBonus>();
        random.Shuffle(bonuses);
        item.Bonuses.Clear();
        // Taking from the shuffled enum keeps the bonuses distinct. A ring of grade 3 gets 3 / 2 +
        // 1 = 2 of them.
        foreach (var bonus in bonuses.Take(item.Grade / 2 + (item.Category == "jewelry" ? 1 : 0) + extraBonuses))
        {
            // Percents are drawn in tenths: critical damage at grade 3 is drawn around 45, thus
            // 4.5 percent.
            item.Bonuses[bonus] = bonus switch
            {
                ItemBonus.Health => Amount(worth * 0.6),
                < ItemBonus.Luck => Amount(worth * 0.08),
                ItemBonus.CritDamage => Amount(item.Grade * 15) / 10.0,
                _ => Amount(item.Grade * 4) / 10.0,
            };
        }

        // The floor of 1 keeps a small worth from rounding away to nothing.
        int Amount(double usual) => Math.Max(1, random.Around(usual, Spread));
    }
}
