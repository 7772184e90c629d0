/*
 * Lists the gear designs and answers two questions about them. Find compares a text exactly, case
 * included, with both names and pictures, and returns the first match in table order, or null.
 * Suiting keeps the designs up to a level, sorts them from the highest level down and cuts the
 * list at 24, so low designs drop out as the level grows. The sort is stable, so designs of equal
 * level keep their table order, which decides who stays at the cut. ItemsFeature rolls loot,
 * rewards and starting gear from these answers, and ItemKind turns the chosen design into an Item.
 */
namespace Quelt.Server;

/// <summary>Every design of gear that there is.</summary>
public static class Armoury
{
    /// <summary>
    /// Each row gives type, picture, name, level and usual grade, then optional lore and
    /// two-handedness. Names and pictures share one lookup, so a text used twice would hide the
    /// later row. SetUpNewHero and SetUpVeteran ask by picture; after a rename there, Roll would
    /// quietly pick a random design instead. The letters of the picture also seed MakeAsShown, so a
    /// new picture changes the shown stats. Keep a design of level 1: Suiting raises lower levels
    /// to 1, and seven rows then qualify, which leaves Random.Pick something to choose from. A type
    /// that ItemKind.Category doesn't list counts as armor.
    /// </summary>
    public static IReadOnlyList<ItemKind> Kinds { get; } =
    [
        new("weapon", "Sword_Wood", "Practice Sword", 1, 1, "It has won many battles against fence posts."),
        new("weapon", "Club_Spiked", "Nailed Club", 2, 1),
        new("weapon", "Dagger_Rogue", "Alley Dagger", 4, 1),
        new("weapon", "Sword_Iron", "Iron Sword", 6, 1),
        new("weapon", "Axe_Woodsman", "Woodsman's Axe", 9, 2),
        new("weapon", "Spear_Hunter", "Boar Spear", 12, 2, TwoHanded: true),
        new("weapon", "Sword_Scimitar", "Dune Scimitar", 15, 2),
        new("weapon", "Staff_Druid", "Rootwarden Staff", 19, 2, "It still puts out leaves in spring.", TwoHanded: true),
        new("weapon", "Mace_Star", "Morning Star", 23, 3),
        new("weapon", "Bow_Elven", "Moonwood Bow", 27, 3, TwoHanded: true),
        new("weapon", "Sword_Knight", "Banneret's Sword", 31, 3),
        new("weapon", "Axe_Battle", "Warlord's Cleaver", 35, 3, TwoHanded: true),
        new("weapon", "Sword_Frost", "Rimebrand", 39, 4, "Snow settles on it even in high summer."),
        new("weapon", "Sword_Dusk", "Duskfang Blade", 43, 5, "Quenched in the last light of the longest day."),
        new("weapon", "Staff_Arcane", "Staff of Falling Stars", 50, 4, TwoHanded: true),
        new("weapon", "Sword_Flame", "Cinderbite", 60, 5, "The scabbard has to be replaced weekly."),
        new("weapon", "Hammer_Thunder", "Skysplitter", 75, 6, "Count the seconds after it falls.", TwoHanded: true),

        new("shield", "Shield_Wood", "Plank Shield", 2, 1),
        new("shield", "Shield_Kite", "Kite Shield", 14, 2),
        new("shield", "Shield_Tower", "Gatekeeper's Wall", 28, 3),
        new("shield", "Shield_Skull", "Barrow Ward", 42, 4, "It grins at every blow."),
        new("shield", "Shield_Sun", "Aegis of Dawn", 62, 5),

        new("helmet", "Helmet_Leather", "Leather Cap", 1, 1),
        new("helmet", "Helmet_Horned", "Raider's Helm", 12, 2),
        new("helmet", "Helmet_Wizard", "Stargazer's Hat", 24, 3),
        new("helmet", "Helmet_Knight", "Greathelm", 38, 3),
        new("helmet", "Helmet_Dragon", "Wyrmskull Helm", 58, 5),

        new("armor", "Armor_Tunic", "Homespun Tunic", 1, 1),
        new("armor", "Armor_Leather", "Scout's Jerkin", 8, 1),
        new("armor", "Armor_Chain", "Chain Hauberk", 20, 2),
        new("armor", "Armor_Plate", "Bastion Plate", 40, 4, "Every dent has a story."),
        new("armor", "Armor_Dragon", "Wyrmscale Mail", 65, 6),

        new("legs", "Legs_Cloth", "Patched Trousers", 1, 1),
        new("legs", "Legs_Leather", "Riding Breeches", 13, 2),
        new("legs", "Legs_Plate", "Steel Greaves", 34, 3),
        new("legs", "Legs_Dragon", "Wyrmscale Greaves", 56, 5),

        new("boots", "Boots_Cloth", "Felt Shoes", 1, 1),
        new("boots", "Boots_Leather", "Wayfarer's Boots", 10, 2),
        new("boots", "Boots_Plate", "Iron Sabatons", 29, 3),
        new("boots", "Boots_Winged", "Galestriders", 44, 5, "They leave no prints."),

        new("gloves", "Gloves_Wraps", "Brawler's Wraps", 3, 1),
        new("gloves", "Gloves_Leather", "Falconer's Gloves", 16, 2),
        new("gloves", "Gloves_Plate", "Steel Gauntlets", 33, 3),
        new("gloves", "Gloves_Dragon", "Wyrmclaw Grips", 54, 5),

        new("belt", "Belt_Rope", "Rope Belt", 2, 1),
        new("belt", "Belt_Leather", "Buckled Belt", 11, 2),
        new("belt", "Belt_War", "War Girdle", 30, 3),
        new("belt", "Belt_Champion", "Champion's Belt", 48, 4),

        new("cape", "Cape_Tattered", "Tattered Cloak", 3, 1),
        new("cape", "Cape_Ranger", "Ranger's Cloak", 17, 2),
        new("cape", "Cape_Hero", "Crimson Cape", 32, 3),
        new("cape", "Cape_Royal", "Regent's Mantle", 46, 4),
        new("cape", "Cape_Night", "Veil of Midnight", 68, 6),

        new("backpack", "Backpack_Sack", "Turnip Sack", 1, 1),
        new("backpack", "Backpack_Satchel", "Courier's Satchel", 9, 1),
        new("backpack", "Backpack_Quiver", "Hunter's Quiver", 21, 2),
        new("backpack", "Backpack_Explorer", "Explorer's Pack", 36, 3),
        new("backpack", "Backpack_Arcane", "Bottomless Pack", 55, 5),

        new("necklace", "Necklace_Fang", "Wolf Fang Charm", 3, 1),
        new("necklace", "Necklace_Pearl", "River Pearls", 18, 2),
        new("necklace", "Necklace_Moon", "Crescent Pendant", 37, 4),
        new("necklace", "Necklace_Sun", "Amulet of High Noon", 57, 5),

        new("earrings", "Earrings_Hoop", "Sailor's Hoops", 5, 1),
        new("earrings", "Earrings_Feather", "Jay Feathers", 16, 2),
        new("earrings", "Earrings_Drop", "Mermaid's Tears", 35, 3),
        new("earrings", "Earrings_Star", "Twin Stars", 52, 5),

        new("ring", "Ring_Copper", "Copper Band", 1, 1),
        new("ring", "Ring_Signet", "Steward's Signet", 14, 2),
        new("ring", "Ring_Emerald", "Ring of the Glade", 26, 3),
        new("ring", "Ring_Skull", "Gravedigger's Ring", 41, 4),
        new("ring", "Ring_Phoenix", "Phoenix Coil", 45, 6, "Always a little warm."),

        new("bracelet", "Bracelet_Beads", "Lucky Beads", 4, 1),
        new("bracelet", "Bracelet_Studded", "Studded Cuff", 19, 2),
        new("bracelet", "Bracelet_Rune", "Runic Bangle", 39, 4),
        new("bracelet", "Bracelet_Royal", "Crown Jewel Cuff", 59, 5),
    ];

    /// <summary>The design with this name or picture.</summary>
    public static ItemKind? Find(string name) => Kinds.FirstOrDefault(kind => kind.Name == name || kind.Sprite == name);

    /// <summary>The designs that a hero of a level can wear and has not long outgrown.</summary>
    public static List<ItemKind> Suiting(int level) =>
        [.. Kinds.Where(kind => kind.Level <= Math.Max(1, level)).OrderByDescending(kind => kind.Level).Take(24)];
}
