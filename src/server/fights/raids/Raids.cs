/*
 * Holds the fixed table of raids and finds one by its id. An entry joins the level needed, the
 * key, the monsters and the loot, which the small methods at the end build. Raids are chained by
 * their keys: the loot of the warrens may hold the key to the tombs, and that of the tombs the key
 * to the peak. The data is shared by all heroes, while their progress is kept in their runs.
 */
namespace Quelt.Server;

/// <summary>Every raid, from the easiest up. Each can yield the key to the next.</summary>
public static class Raids
{
    /// <summary>
    /// A key object serves both as a raid's Key and, copied by a with expression that sets its
    /// Chance, as loot of the raid before. The copy leaves the shared object at its own Chance of
    /// 100.
    /// </summary>
    static readonly RaidLoot RaidKey = new(Goods.RaidKeys, "Raid Key", "Key_Warrens", 2, "Opens the Goblin Warrens.");
    static readonly RaidLoot TombKey = new(Goods.TombKeys, "Tomb Key", "Key_Tombs", 3, "Opens the Sunless Tombs.");
    static readonly RaidLoot EmberKey = new(Goods.EmberKeys, "Ember Key", "Key_Ember", 5, "Opens the gate of Ember Peak.");

    /// <summary>
    /// Static fields are initialised in the order they are written, so the keys must stay above
    /// this table. Below it they would still be null here, and the with expressions would throw.
    /// </summary>
    public static readonly IReadOnlyList<RaidInfo> All =
    [
        new("warrens", "Goblin Warrens", 3, RaidKey,
            "All that goes missing on the king's road ends up under this hill. Go down and ask for it back.")
        {
            // Monsters are met in this order, and a monster's place is the number of its level. A
            // percent that is left out is 0, and a Toughness left out is 5, so the last monster
            // here, with 8, has eight times the MaxHealth of its level instead of five.
            Foes =
            [
                new("Tunnel Rat", "rat", 3),
                new("Rafter Bat", "bat", 4) { Bleeding = 20 },
                new("Pot Stirrer", "goblin", 5) { Poison = 25 },
                new("Warchief's Boar", "boar", 6) { Rage = 40 },
                new("Grubnar the Greedy", "orc", 7, Toughness: 8) { Block = 20, Critical = 20 },
            ],
            Loot = [Gold(400), Gems(2), Gemstones(2), TombKey with { Chance = 60 }, Gear("Spiked Club", "Club_Spiked", 3, 50)],
        },
        new("tombs", "Sunless Tombs", 20, TombKey,
            "Eight halls lie under the sand, each with its keeper. In the last one the old king is still counting his gold.")
        {
            Foes =
            [
                new("Gilded Scarab", "beetle", 18) { Block = 25 },
                new("Urn Adder", "snake", 19) { Poison = 30 },
                new("Bone Sentry", "skeleton", 20) { Block = 20, Critical = 20 },
                new("Shroud Weaver", "spider", 21) { Bleeding = 20, Poison = 20, Weakness = 10 },
                new("Pale Mourner", "ghost", 22) { Weakness = 15, Heal = 15 },
                new("Vault Stinger", "scorpion", 23) { Critical = 25, Poison = 30 },
                new("Door Warden", "golem", 24) { Block = 30, Reflection = 4 },
                new("The Sunless King", "mummy", 26, Toughness: 8) { Critical = 15, Rage = 40, Weakness = 10, Heal = 10 },
            ],
            Loot =
            [
                Gold(6000), Gems(8), Gemstones(6), EmberKey with { Chance = 60 },
                Gear("Skull Ring", "Ring_Skull", 4, 100), Gear("Dusk Blade", "Sword_Dusk", 5, 30),
            ],
        },
        new("peak", "Ember Peak", 50, EmberKey,
            "The mountain has been smoking since spring, and the shepherds say that it snores. Climb in and wake it.")
        {
            Foes =
            [
                new("Soot Imp", "imp", 44) { Critical = 30 },
                new("Magma Borer", "worm", 46) { Reflection = 5, Heal = 10 },
                new("Slag Troll", "troll", 48) { Rage = 40, Heal = 20 },
                new("Bellows Ogre", "ogre", 50) { Block = 20, Rage = 50 },
                new("Cinder Drake", "drake", 52) { Bleeding = 30, Critical = 20 },
                new("Old Smoulder", "dragon", 56, Toughness: 9) { Block = 15, Critical = 20, Rage = 50, Reflection = 4 },
            ],
            Loot =
            [
                Gold(30000), Gems(20), Gemstones(15),
                Gear("Dragon Helm", "Helmet_Dragon", 5, 70), Gear("Phoenix Ring", "Ring_Phoenix", 6, 25),
            ],
        },
    ];

    /// <summary>The raid with that id, or a refusal.</summary>
    public static RaidInfo Get(string id) =>
        All.FirstOrDefault(raid => raid.Id == id) ?? throw new Refusal("There is no such raid.", NotFound);

    /// <summary>
    /// The number is the least amount; Heap derives the most from it.
    /// </summary>
    static RaidLoot Gold(int least) =>
        Heap(Goods.Gold, "Gold", "Gold_Icon", 1, least, "Coins of every age, and all of them still good.");

    static RaidLoot Gems(int least) => Heap(Goods.Gems, "Gems", "Gem_Icon", 3, least, "They buy what gold cannot.");

    /// <summary>
    /// The player reads the name given here, but the wallet is credited with RedGems.
    /// </summary>
    static RaidLoot Gemstones(int least) =>
        Heap(Goods.RedGems, "Ethereal Gemstones", "Red_Gem", 2, least, "They make your equipment stronger.");

    /// <summary>
    /// Gold(400) yields 400 to 800. Chance keeps its default of 100, so heaps are found in every
    /// finished run.
    /// </summary>
    static RaidLoot Heap(string good, string name, string sprite, int rarity, int least, string description) =>
        new(good, name, sprite, rarity, description) { Least = least, Most = 2 * least };

    /// <summary>
    /// The amount stays 1, and the rarity also becomes the grade of the item handed out. The Spiked
    /// Club, with 3 and 50, is one item of grade 3 that turns up in about half of the finished
    /// runs.
    /// </summary>
    static RaidLoot Gear(string name, string sprite, int rarity, int chance) =>
        new(Goods.Item, name, sprite, rarity, "A prize from the last hall. It goes into your inventory.") { Chance = chance };
}
