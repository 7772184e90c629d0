/*
 * Turns a stage's bonuses into display nodes, as lines or as tiles. Of and Tiles both draw on
 * Granted, which walks Table, drops the zeros and formats the rest, so the two views agree on
 * content and order. The sequences are lazy: nodes are made while they are enumerated, and a
 * second pass would make new ones.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The lines and tiles in which a stage's bonuses are listed.</summary>
static class PetBonusRows
{
    /// <summary>
    /// The order here is the order on screen. A bonus appears only if it has a row, so a new field
    /// in PetBonuses needs one. Percent affects the formatting alone, not the value.
    /// </summary>
    static readonly (string Label, Picture Icon, Func<PetBonuses, int> Value, bool Percent)[] Table =
    [
        ("ATK", Icons.Attack, bonuses => bonuses.atk, false),
        ("DEF", Icons.Defence, bonuses => bonuses.def, false),
        ("HP", Icons.Health, bonuses => bonuses.hp, false),
        ("STR", Icons.BoostAtk, bonuses => bonuses.add_str, false),
        ("STA", Icons.BoostHp, bonuses => bonuses.add_sta, false),
        ("DEX", Icons.Speed, bonuses => bonuses.add_dex, false),
        ("INT", Icons.Book, bonuses => bonuses.add_int, false),
        ("Luck", Icons.Dice, bonuses => bonuses.add_luck, true),
        ("Critical rate", Icons.Fight, bonuses => bonuses.add_crit_rate, true),
        ("Critical DMG", Icons.Skull, bonuses => bonuses.add_crit_dmg, true),
        ("Armor penetration", Icons.Blacksmith, bonuses => bonuses.add_armor_pen, true),
        ("Lifesteal", Icons.RedGem, bonuses => bonuses.add_lifesteal, true),
        ("Exp bonus", Icons.Experience, bonuses => bonuses.exp, true),
        ("Drop chance", Icons.Chests, bonuses => bonuses.drop, true),
        ("Blue shards drop", PetPictures.BlueShard, bonuses => bonuses.shards, true),
        ("Raid damage", Icons.Raids, bonuses => bonuses.raid_damage, true),
        ("Reduces negative effects in Raid", Icons.BoostDef, bonuses => bonuses.reduce_raid_effect, true),
    ];

    /// <summary>A line for each bonus that is not zero.</summary>
    public static IEnumerable<Node> Of(PetBonuses? bonuses) => Granted(bonuses).Select(bonus =>
        new ItemPopupStats(bonus.Label, bonus.Value).With(line => line.Insert(0, Ui.Icon(bonus.Icon, 44))));

    /// <summary>The same as tiles, where there is room for them.</summary>
    public static IEnumerable<Node> Tiles(PetBonuses? bonuses) => Granted(bonuses).Select(bonus => new Column(
        Ui.Radiant(Ui.Icon(bonus.Icon, 120), Palette.Magic.Light.WithAlpha(0.5f)).Tall(170),
        Ui.Text(bonus.Value, TextStyles.Outlined with { Size = 52, Color = Palette.Gold }),
        Ui.Note(bonus.Label))
    {
        Background = Skins.Raised, Padding = new(12, 12, 12, 22),
    });

    /// <summary>
    /// Null bonuses count as zero in every row, so the result is empty and callers need no check.
    /// An atk of 12 becomes "12", a drop of 5 becomes "+5%", and a def of 0 is left out.
    /// </summary>
    static IEnumerable<(string Label, Picture Icon, string Value)> Granted(PetBonuses? bonuses) =>
        from row in Table
        let value = bonuses is null ? 0 : row.Value(bonuses)
        where value != 0
        select (row.Label, row.Icon, row.Percent ? $"+{value}%" : $"{value}");
}
