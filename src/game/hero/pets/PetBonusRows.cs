using Quelt.Utils;

namespace Quelt;

/// <summary>The lines in which a stage's bonuses are listed.</summary>
static class PetBonusRows
{
    static readonly (string Label, Func<PetBonuses, int> Value, bool Percent)[] Table =
    [
        ("ATK", bonuses => bonuses.atk, false),
        ("DEF", bonuses => bonuses.def, false),
        ("HP", bonuses => bonuses.hp, false),
        ("STR", bonuses => bonuses.add_str, false),
        ("STA", bonuses => bonuses.add_sta, false),
        ("DEX", bonuses => bonuses.add_dex, false),
        ("INT", bonuses => bonuses.add_int, false),
        ("Luck", bonuses => bonuses.add_luck, true),
        ("Critical rate", bonuses => bonuses.add_crit_rate, true),
        ("Critical DMG", bonuses => bonuses.add_crit_dmg, true),
        ("Armor penetration", bonuses => bonuses.add_armor_pen, true),
        ("Lifesteal", bonuses => bonuses.add_lifesteal, true),
        ("Exp bonus", bonuses => bonuses.exp, true),
        ("Drop chance", bonuses => bonuses.drop, true),
        ("Blue shards drop", bonuses => bonuses.shards, true),
        ("Raid damage", bonuses => bonuses.raid_damage, true),
        ("Reduces negative effects in Raid", bonuses => bonuses.reduce_raid_effect, true),
    ];

    /// <summary>A line for each bonus that is not zero.</summary>
    public static IEnumerable<Node> Of(PetBonuses? bonuses) =>
        from row in Table
        let value = bonuses is null ? 0 : row.Value(bonuses)
        where value != 0
        select new ItemPopupStats(row.Label, row.Percent ? $"+{value}%" : $"{value}");
}
