/*
 * Defines the six kinds of chest with their odds and prizes, and draws a prize from them. The
 * position of a number in Chances is the rarity class that it belongs to, and Roll picks a class
 * before it picks a prize within it. Prizes are built by the factory methods of Prize, and a chest
 * may hold a grander chest. ChestsFeature does the rest: it counts, opens and pays out.
 */
using static Quelt.Server.Prize;

namespace Quelt.Server;

/// <summary>A kind of chest. The hero's bag counts it under its id.</summary>
/// <param name="Chances">The percent of each rarity class; every class that has a chance has a prize.</param>
public sealed record ChestKind(string Name, string Sprite, string Description, double[] Chances, Prize[] Prizes)
{
    /// <summary>
    /// Static fields are initialized from top to bottom, and Prize.Chest reads the kind it is
    /// given. A chest must therefore stand below every chest that it can contain, and Dragon, which
    /// contains none, comes first.
    /// </summary>
    public static readonly ChestKind Dragon = new(
        "Dragon Hoard", "Chest_Dragon", "Still warm, and it seems to be watching you. The grand prize of the boss lottery.",
        [0, 0, 0, 40, 42, 18],
        [
            Gold(3, 900), Gems(3, 30), Gemstones(3, 80), Hammers(3, 4), AnyItem(4), Gems(4, 70), Egg(4, "Dragon Egg"),
            Item("Helmet_Dragon"), Item("Gloves_Dragon"), Item("Armor_Dragon"), Item("Hammer_Thunder"), Egg(5, "Eclipse Egg"),
        ]);

    /// <summary>
    /// Classes 0 and 1 can't come up here; 2 to 5 have 35, 42, 17.5 and 5.5 percent. Item takes its
    /// class from the grade in the Armoury, so look there before removing a prize, or a class with
    /// a chance may be left empty.
    /// </summary>
    public static readonly ChestKind Arcane = new(
        "Arcane Casket", "Chest_Arcane", "It hums to itself at night. The lottery gives one for a stake of 25 tickets.",
        [0, 0, 35, 42, 17.5, 5.5],
        [
            Exp(2, 60), Gemstones(2, 30), Material(2, "Tempered Ingot"), Gems(3, 20), AnyItem(3), Egg(3, "Cave Egg"),
            Material(4, "Star Crystal"), Item("Staff_Arcane"), Item("Bracelet_Rune"), Item("Earrings_Star"), Item("Cape_Night"),
            Chest(5, Dragon),
        ]);

    public static readonly ChestKind Royal = new(
        "Royal Coffer", "Chest_Royal", "It fell off the tax collector's wagon. Every 300th monster turns out to have one.",
        [0, 25, 40, 24, 9, 2],
        [
            Gold(1, 200), Exp(1, 30), Gems(2, 8), Hammers(2, 2), AnyItem(2), Gold(3, 600), Item("Sword_Knight"),
            Item("Ring_Emerald"), Item("Cape_Royal"), Chest(4, Arcane), Item("Bracelet_Royal"), AnyItem(5),
        ]);

    public static readonly ChestKind Iron = new(
        "Iron Strongbox", "Chest_Iron", "A quartermaster's pride, full of honest steel. Every 60th monster guards one.",
        [25, 38, 25, 9.5, 2.5, 0],
        [
            Gold(0, 70), Exp(0, 12), Gemstones(1, 8), Material(1, "Ember Ore"), AnyItem(1), Hammers(2, 1), Item("Shield_Kite"),
            Item("Armor_Chain"), Gems(3, 8), Item("Mace_Star"), Chest(4, Royal), Item("Sword_Frost"),
        ]);

    public static readonly ChestKind Wooden = new(
        "Wooden Chest", "Chest_Wooden", "The lock has seen better days. Every 15th monster has one hidden in its lair.",
        [48, 32, 15, 4.5, 0.5, 0],
        [
            Gold(0, 30), Exp(0, 6), Gemstones(0, 3), Gold(1, 70), AnyItem(1), Item("Dagger_Rogue"), Gems(2, 2),
            Egg(2, "Meadow Egg"), Item("Helmet_Horned"), Chest(3, Iron), AnyItem(3), AnyItem(4),
        ]);

    /// <summary>
    /// The one kind that isn't counted in the bag: whether it is there depends on the day it was
    /// last opened. It has to stay first in All, because granting a chest skips the first entry.
    /// </summary>
    public static readonly ChestKind Daily = new(
        "Daily Crate", "Chest_Daily", "A gift from the townsfolk, left at your door daily. Open it before the next one comes!",
        [45, 30, 17, 6, 1.5, 0.5],
        [
            Gold(0, 40), Exp(0, 8), Gems(1, 2), Gemstones(1, 5), AnyItem(1), Hammers(2, 1), Chest(2, Wooden), AnyItem(2),
            Gems(3, 10), Egg(3, "Wild Egg"), Chest(4, Royal), Gems(5, 50),
        ]);

    /// <summary>From the humblest to the grandest.</summary>
    public static readonly IReadOnlyList<ChestKind> All = [Daily, Wooden, Iron, Royal, Arcane, Dragon];

    /// <summary>
    /// The bag counts chests under this id and the client names them by it, so a new sprite name
    /// also means a new key: Chest_Wooden gives chest_wooden.
    /// </summary>
    public string Id { get; } = Sprite.ToLowerInvariant();

    /// <summary>
    /// Carries the name and not the id, since ChestsFeature.Grant looks the kind up by name.
    /// </summary>
    public Reward AsReward(int count = 1) => new(Goods.Chest, count, Name);

    /// <summary>Draws a rarity class by its chance, then one of its prizes.</summary>
    public Prize Roll(Random random)
    {
        // Walks through the classes, taking off each chance that the roll reaches. In a Wooden
        // Chest a roll of 85 leaves 37 after class 0 and 5 after class 1, which is below 15, so
        // class 2 wins. A chance of 0 is passed even by a roll of 0. The limit at the highest
        // rarity among the prizes keeps the index inside Chances should rounding leave a
        // remainder.
        var (rarity, roll) = (0, random.NextDouble() * Chances.Sum());
        while (rarity < Prizes.Max(prize => prize.Rarity) && roll >= Chances[rarity])
            roll -= Chances[rarity++];
        return random.Pick([.. Prizes.Where(prize => prize.Rarity == rarity)]);
    }
}
