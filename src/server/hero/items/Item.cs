/*
 * Holds one bag entry and derives from its stored values what it costs, demands and gives. Attack,
 * Defence and Bonuses stay as drawn by ItemStats; Upgraded and Bonus work out the effect of Level
 * on each call, so an upgrade need only change Level. ItemsFeature adds those results to the
 * hero's stats, and ToPayload sends them along with their values one level higher.
 */
namespace Quelt.Server;

/// <summary>A piece of gear, or a stack of potions or trophies.</summary>
public sealed class Item
{
    public const int TopGrade = 6;

    const double GainPerLevel = 0.08;

    // The wire's names of the bonuses, in their order.
    static readonly string[] BonusKeys =
        ["hp", "atk", "def", "str", "sta", "dex", "int", "luck", "crit_dmg", "crit_rate", "armor_pen", "lifesteal"];

    /// <summary>
    /// Stays blank until ItemsFeature.Receive gives the item a bag entry of its own.
    /// </summary>
    public string Id { get; set; } = "";
    public string Name { get; init; } = "";
    public string Sprite { get; init; } = "";
    public string Description { get; init; } = "";
    public string Category { get; init; } = "";
    public string Type { get; init; } = "";
    public bool TwoHanded { get; init; }
    public int RequiredLevel { get; init; }
    public int Grade { get; set; } = 1;
    public int Level { get; set; }
    public int Count { get; set; } = 1;
    public bool Equipped { get; set; }

    /// <summary>This and the two below are what the item has before any upgrade.</summary>
    public int Attack { get; set; }

    public int Defence { get; set; }
    public Dictionary<ItemBonus, double> Bonuses { get; } = [];

    public bool IsGear => CanBeReforged || Category == "jewelry";
    public bool CanBeReforged => Category is "weapons" or "armor";
    public bool MayBeEpic => CanBeReforged && Grade >= 4;
    /// <summary>
    /// Grade 1 allows 6 levels and grade 6 allows 16; what is not gear stays at 0.
    /// </summary>
    public int MaxLevel => IsGear ? 4 + 2 * Grade : 0;
    public int RequiredStrength => TwoHanded ? RequiredLevel / 2 : 0;
    /// <summary>
    /// The long literal makes the whole sum long. Level 10 and grade 2 give (40 + 10 * 50) * 2 =
    /// 1080; without upgrades that sells for 1080 * 4 / 16 = 270.
    /// </summary>
    public long BuyPrice => (40 + RequiredLevel * (20L + 3 * RequiredLevel)) * Grade;
    public long SellPrice => BuyPrice * (4 + Level) / 16;
    public long UpgradeGold => BuyPrice * (1 + Level) / 8;
    public int UpgradeGems => (1 + Level) * (1 + Grade) / 2;
    public int DisassemblyGold => (int)(SellPrice / 10);
    /// <summary>
    /// Integer division drops the remainder: grade 2 at level 3 gives 4 + 18 / 8 = 6.
    /// </summary>
    public int DisassemblyGems => Grade * 2 + Level * Level * Grade / 8;

    /// <summary>
    /// Zero stays zero, or else the level added at the end would give armor an attack. An amount of
    /// 10 at level 2 becomes round(11.6) + 2 = 14.
    /// </summary>
    public int Upgraded(int amount, int levelsMore = 0) =>
        amount == 0 ? 0 : (int)Math.Round(amount * Gain(levelsMore)) + LevelAfter(levelsMore);

    /// <summary>
    /// A bonus that the item lacks counts as 0. Those before Luck are rounded to whole numbers, the
    /// percents to one decimal.
    /// </summary>
    public double Bonus(ItemBonus bonus, int levelsMore = 0) =>
        Math.Round(Bonuses.GetValueOrDefault(bonus) * Gain(levelsMore), bonus < ItemBonus.Luck ? 0 : 1);

    /// <summary>The item as the client reads it. Its price is what it sells for, unless another is named.</summary>
    public Dictionary<string, object> ToPayload(long? price = null, int order = 0)
    {
        var payload = new Dictionary<string, object>
        {
            ["id"] = Id, ["name"] = Name, ["description"] = Description, ["sprite"] = Sprite,
            ["category"] = Category, ["type"] = Type, ["two_handed"] = TwoHanded, ["epic"] = MayBeEpic,
            ["order"] = order, ["equipped"] = Equipped, ["count"] = $"{Count}",
            ["grade"] = Grade, ["level"] = Level, ["max_level"] = MaxLevel,
            ["atk"] = Upgraded(Attack), ["next_atk"] = Upgraded(Attack, 1),
            ["def"] = Upgraded(Defence), ["next_def"] = Upgraded(Defence, 1),
            ["req_level"] = RequiredLevel, ["req_str"] = RequiredStrength,
            ["price"] = price ?? SellPrice, ["up_gold"] = UpgradeGold, ["up_gems"] = UpgradeGems,
            ["dis_price"] = DisassemblyGold, ["dis_gems"] = DisassemblyGems,
        };
        foreach (var bonus in Bonuses.Keys)
        {
            // The enum's value is the index into BonusKeys, so a new ItemBonus needs its key at
            // the same place.
            payload[$"add_{BonusKeys[(int)bonus]}"] = Bonus(bonus);
            payload[$"add_next_{BonusKeys[(int)bonus]}"] = Bonus(bonus, 1);
        }

        return payload;
    }

    /// <summary>
    /// At the top level the next values equal the present ones, since the cap applies here.
    /// </summary>
    int LevelAfter(int levelsMore) => Math.Min(Level + levelsMore, MaxLevel);

    double Gain(int levelsMore) => 1 + GainPerLevel * LevelAfter(levelsMore);
}
