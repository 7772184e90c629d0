/*
 * Composes the avatar text for beginners, the veteran and random strangers. Each look starts as a
 * dictionary from slot to part or paint, in which null means that the slot stays empty. Write then
 * puts one armour set into the armour slots, drops the empty ones and serializes the rest. Roll
 * takes its choices from the Random it is given, so an equally seeded one yields the same stranger
 * as long as the tables and the order of draws stay the same.
 */
using System.Text.Json;

namespace Quelt.Server;

/// <summary>Appearances, as the JSON text of the client's character kit: one flat object of part names and paints.</summary>
public static class Looks
{
    public static readonly IReadOnlyList<string> ArmorPieces = ["Vest", "Pauldrons", "Gloves", "Belt", "Boots"];

    static readonly string[] Skins = ["#FFD2A8", "#F0B98A", "#C98A5B", "#8D5A3B"];
    static readonly string[] HairPaints = ["#9A5F32", "#3B2F45", "#F2C655", "#D9532B", "#DDE2EE", "#7A4FD0"];
    static readonly string[] EyePaints = ["#3F8FE0", "#3FAE6A", "#8A5A2B", "#A65BE0"];
    static readonly string[] ClothPaints = ["#3F86E8", "#DC3B45", "#2FAE78", "#9450DE", "#F0A030", "#4A4560"];

    /// <summary>
    /// Each row is an outfit that is drawn as a whole, so helmet, weapon and slot fit together. No
    /// row with a bow or a two-handed weapon has a shield. All armour sets but Knight have two
    /// rows, and so two places in the draw.
    /// </summary>
    static readonly Calling[] Callings =
    [
        new("Knight", "Knight Helm", "Melee1H", ["Longsword", "Spiked Mace"], Shield: "Tower Shield"),
        new("Paladin", "Winged Helm", "Melee1H", ["Flame Blade", "Longsword"], Shield: "Star Shield"),
        new("Paladin", "Crown", "Melee2H", ["War Hammer", "Greatsword"], Back: "Angel Wings"),
        new("Barbarian", "Horned Helm", "Melee2H", ["Battle Axe", "Greatsword"]),
        new("Barbarian", "Horned Helm", "Melee1H", ["Hand Axe"], Shield: "Round Shield"),
        new("Ranger", "Ranger Hood", "Bow", ["Hunting Bow", "Elven Bow", "Bone Bow"], Back: "Quiver"),
        new("Ranger", "Pirate Hat", "Firearm2H", ["Musket", "Blunderbuss", "Dragon Gun"], Back: "Backpack"),
        new("Mage", "Wizard Hat", "Melee2H", ["Druid Staff"]),
        new("Mage", "Wizard Hat", "Melee1H", ["Crystal Wand"]),
        new("Shadow", "Ranger Hood", "Melee1H", ["Dagger", "Scimitar"], Shield: "Skull Shield", Back: "Bat Wings"),
        new("Shadow", "Pirate Hat", "Firearm1H", ["Flintlock", "Hand Cannon", "Pepperbox"]),
    ];

    public static string Beginner => Write(Plain(), "Knight");

    /// <summary>
    /// Copies the plain look and overwrites or adds the slots listed; the others, such as the Star
    /// Shield, stay.
    /// </summary>
    public static string Veteran => Write(
        new(Plain())
        {
            ["Head"] = "Scarred",
            ["Eyes"] = "Keen",
            ["Mouth"] = "Smirk",
            ["Beard"] = "Goatee",
            ["Helmet"] = "Winged Helm",
            ["Cape"] = "Royal Mantle",
            ["Melee1H"] = "Flame Blade",
        },
        "Paladin");

    /// <summary>A stranger: any face, in an outfit whose pieces belong together.</summary>
    public static string Roll(Random random)
    {
        var calling = random.Pick(Callings);
        var cloth = random.Pick(ClothPaints);
        // The weapon goes into the slot that its calling names, so a look has just one weapon.
        // Something on the back rules out a cape. A Ranger with a bow, for example, gets Bow and
        // Back filled, while his null Cape and Shield vanish in Write. Armour, helmet and shield
        // share one paint, but the cape draws its own.
        var look = new Dictionary<string, string?>(RollFace(random))
        {
            ["Helmet"] = Maybe(random, 60, calling.Helmet),
            ["Cape"] = calling.Back is null ? Maybe(random, 70, "Hero Cape", "Tattered Cloak", "Royal Mantle") : null,
            ["Back"] = calling.Back,
            ["Shield"] = calling.Shield,
            [calling.WeaponSlot] = random.Pick(calling.Weapons),
            ["ArmorPaint"] = cloth,
            ["HelmetPaint"] = cloth,
            ["ShieldPaint"] = cloth,
            ["CapePaint"] = random.Pick(ClothPaints),
            ["BodyScaleX"] = random.Pick(["0.9", "1", "1", "1.1"]),
            ["BodyScaleY"] = random.Pick(["0.95", "1", "1", "1.05"]),
        };
        return Write(look, calling.Armor);
    }

    /// <summary>
    /// Builds a new dictionary on each call, because Write changes the one it is given.
    /// </summary>
    static Dictionary<string, string?> Plain() => new()
    {
        ["Body"] = "Plain",
        ["Head"] = "Round",
        ["Ears"] = "Human",
        ["Hair"] = "Tousled",
        ["Eyebrows"] = "Bold",
        ["Eyes"] = "Bright",
        ["Mouth"] = "Smile",
        ["Cape"] = "Hero Cape",
        ["Shield"] = "Star Shield",
        ["Melee1H"] = "Longsword",
        ["BodyScaleX"] = "1",
        ["BodyScaleY"] = "1",
    };

    static Dictionary<string, string?> RollFace(Random random)
    {
        // Decided once, so that ears, mouth and skin agree. In the lists below, a part named
        // twice, such as Human ears, has two chances to be picked.
        var goblin = random.Chance(10);
        return new()
        {
            ["Body"] = random.Pick(["Plain", "Brawny", "Tattooed"]),
            ["Head"] = random.Pick(["Round", "Square", "Freckled", "Scarred"]),
            ["Ears"] = goblin ? "Goblin" : random.Pick(["Human", "Human", "Elven"]),
            ["Hair"] = random.Pick(["Tousled", "Spiky", "Ponytail", "Long", "Braids", "Mohawk", "Curly", "Bob"]),
            ["Eyebrows"] = random.Pick(["Bold", "Fierce", "Arched", "Bushy"]),
            ["Eyes"] = random.Pick(["Bright", "Lashes", "Keen", "Sleepy"]),
            ["Mouth"] = goblin ? "Tusks" : random.Pick(["Smile", "Grin", "Smirk", "Stern"]),
            ["Beard"] = Maybe(random, 25, "Moustache", "Goatee", "Full Beard", "Braided Beard"),
            ["Glasses"] = Maybe(random, 12, "Spectacles", "Goggles", "Eyepatch"),
            ["Earrings"] = Maybe(random, 25, "Gold Hoop", "Ruby Drop", "Feather"),
            ["SkinPaint"] = goblin ? "#9CCB6B" : random.Pick(Skins),
            ["HairPaint"] = random.Pick(HairPaints),
            ["EyesPaint"] = random.Pick(EyePaints),
        };
    }

    /// <summary>
    /// Null leaves the slot out of the finished look. The part is drawn only after the chance
    /// succeeds, so a miss uses fewer random draws.
    /// </summary>
    static string? Maybe(Random random, int percent, params string[] parts) => random.Chance(percent) ? random.Pick(parts) : null;

    static string Write(Dictionary<string, string?> look, string armor)
    {
        // Sets the armour slots in the caller's dictionary, replacing whatever they held.
        foreach (var piece in ArmorPieces)
            look[piece] = armor;
        // Without this filter the empty slots would appear in the JSON as nulls.
        return JsonSerializer.Serialize(look.Where(slot => slot.Value is not null).ToDictionary());
    }

    /// <summary>
    /// WeaponSlot is used as a key of the look, so it must be a slot name that the client's kit
    /// knows.
    /// </summary>
    sealed record Calling(
        string Armor, string Helmet, string WeaponSlot, string[] Weapons, string? Shield = null, string? Back = null);
}
