using System.Globalization;
using Quelt.Utils;

namespace Quelt;

/// <summary>One row of the table of stats: its name, how its value is written, and where an item keeps it.</summary>
/// <param name="InChest">Where a chest's content keeps it, as the text that the server wrote.</param>
/// <param name="Next">The value after the next upgrade; none for a requirement.</param>
public sealed record ItemStat(
    string Name,
    string Format,
    Func<QueltItem, double> Value,
    Func<ChestContent, string> InChest,
    Func<QueltItem, double>? Next = null)
{
    const string Plain = "{0}", Bonus = "+{0}", Percent = "+{0}%";

    /// <summary>In the order in which popups list them.</summary>
    public static IReadOnlyList<ItemStat> All { get; } =
    [
        new("Attack", Plain, item => item.atk, drop => drop.atk, item => item.next_atk),
        new("Defense", Plain, item => item.def, drop => drop.def, item => item.next_def),
        new("Bonus HP", Bonus, item => item.add_hp, drop => drop.add_hp, item => item.add_next_hp),
        new("Bonus ATK", Bonus, item => item.add_atk, drop => drop.add_atk, item => item.add_next_atk),
        new("Bonus DEF", Bonus, item => item.add_def, drop => drop.add_def, item => item.add_next_def),
        new("Bonus STR", Bonus, item => item.add_str, drop => drop.add_str, item => item.add_next_str),
        new("Bonus STA", Bonus, item => item.add_sta, drop => drop.add_sta, item => item.add_next_sta),
        new("Bonus DEX", Bonus, item => item.add_dex, drop => drop.add_dex, item => item.add_next_dex),
        new("Bonus INT", Bonus, item => item.add_int, drop => drop.add_int, item => item.add_next_int),
        new("Luck", Percent, item => item.add_luck, drop => drop.add_luck, item => item.add_next_luck),
        new("Critical rate", Percent, item => item.add_crit_rate, drop => drop.add_crit_rate, item => item.add_next_crit_rate),
        new("Critical DMG", Percent, item => item.add_crit_dmg, drop => drop.add_crit_dmg, item => item.add_next_crit_dmg),
        new("Armor penetration", Percent, item => item.add_armor_pen, drop => drop.add_armor_pen,
            item => item.add_next_armor_pen),
        new("Lifesteal", Percent, item => item.add_lifesteal, drop => drop.add_lifesteal, item => item.add_next_lifesteal),
        new("Required STR", Plain, item => item.req_str, drop => drop.req_str),
        new("Required STA", Plain, item => item.req_sta, drop => drop.req_sta),
        new("Required DEX", Plain, item => item.req_dex, drop => drop.req_dex),
        new("Required INT", Plain, item => item.req_int, drop => drop.req_int),
        new("Required level", Plain, item => item.req_level, drop => drop.req_level),
    ];

    // Fifteen digits leave out the noise of sums such as 0.1 + 0.2.
    public string Write(double value) => string.Format(Format, value.ToString("G15", CultureInfo.InvariantCulture));

    /// <summary>The chest popups put a plus only before percents.</summary>
    public string WriteInChest(string value) => Format == Percent ? string.Format(Format, value) : value;
}
