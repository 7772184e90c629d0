/*
 * Holds the monsters behind the two tabs of the monster lists and finds one by its id.
 * MonstersFeature filters All by Hard and searches it, then moves the favourites to the front with
 * a stable sort, so the order written here is the order that players see within each group. Gold,
 * experience and fighting strength are not listed, as MonsterInfo derives them from Level and
 * Hard.
 */
namespace Quelt.Server;

/// <summary>Every monster of the lists, from the weakest up.</summary>
public static class Bestiary
{
    /// <summary>
    /// Levels rise within the ordinary monsters and start again with the hard ones. A Hard monster
    /// pays double and has more health and attack at the same level: the Goblin Pilferer gives 48
    /// gold and the Irontusk Boar 96, both at level 10. Names must differ, because the Id is made
    /// from the name and Get returns the first match; renaming a monster also breaks the favourites
    /// that hold its old Id.
    /// </summary>
    public static readonly IReadOnlyList<MonsterInfo> All =
    [
        new("Cellar Rat", "rat", 1),
        new("Turnip Beetle", "beetle", 2),
        new("Gallows Crow", "crow", 3),
        new("Bramble Boar", "boar", 4),
        new("Belfry Bat", "bat", 6),
        new("Reed Adder", "snake", 8),
        new("Goblin Pilferer", "goblin", 10),
        new("Moor Wolf", "wolf", 12),
        new("Thicket Weaver", "spider", 15),
        new("Barrow Skeleton", "skeleton", 18),
        new("Hollow Owl", "owl", 21),
        new("Dune Stinger", "scorpion", 24),
        new("Orc Marauder", "orc", 28),
        new("Cragback Bear", "bear", 32),
        new("Cinder Imp", "imp", 36),
        new("Lantern Ghost", "ghost", 40),
        new("Loam Borer", "worm", 45),
        new("Tollbridge Troll", "troll", 50),
        new("Saltcrypt Mummy", "mummy", 56),
        new("Millstone Ogre", "ogre", 63),
        new("Mossbeard Treant", "treant", 70),
        new("Quarry Golem", "golem", 78),
        new("Fen Drake", "drake", 88),
        new("Ashwing Dragon", "dragon", 100),

        new("Blightfang Rat", "rat", 5, Hard: true),
        new("Irontusk Boar", "boar", 10, Hard: true),
        new("Goblin Warchief", "goblin", 15, Hard: true),
        new("Rimehowl Wolf", "wolf", 20, Hard: true),
        new("Widow of the Well", "spider", 26, Hard: true),
        new("Bone Castellan", "skeleton", 32, Hard: true),
        new("Glasstail Scorpion", "scorpion", 38, Hard: true),
        new("Orc Skullbearer", "orc", 44, Hard: true),
        new("Weeping Duchess", "ghost", 50, Hard: true),
        new("Furnace Fiend", "imp", 58, Hard: true),
        new("Glacier Troll", "troll", 66, Hard: true),
        new("Sunless Pharaoh", "mummy", 74, Hard: true),
        new("Rotheart Elder", "treant", 82, Hard: true),
        new("Runebound Colossus", "golem", 90, Hard: true),
        new("Tempest Drake", "drake", 100, Hard: true),
        new("Vorrun the Undying", "dragon", 120, Hard: true),
    ];

    /// <summary>The monster with that id, or a refusal.</summary>
    public static MonsterInfo Get(string id) =>
        All.FirstOrDefault(monster => monster.Id == id) ?? throw new Refusal("There is no such monster.", NotFound);
}
