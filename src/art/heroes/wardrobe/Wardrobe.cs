/*
 * Builds the stock of hero parts once, when the class is first used, and answers look-ups from it
 * afterwards. Stock turns the names of each category into parts, Lists keeps them by category and
 * ById indexes the same objects by id, so ById has to be initialised after Lists. PartsOf, Find
 * and IconByPath read these tables, which do not change after that. RandomLook draws from them and
 * from the palettes to dress and paint a bare appearance.
 */
using System.Collections.Frozen;
using static Quelt.Art.PartCategory;

namespace Quelt.Art;

/// <summary>Every part that a hero can be dressed in, by category, and the paints that suit them.</summary>
public static class Wardrobe
{
    static readonly FrozenDictionary<PartCategory, HeroPart[]> Lists =
        Enum.GetValues<PartCategory>().ToFrozenDictionary(category => category, Stock);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Lists.
    /// The id is the key, so names have to be distinct within a category; the same name in two
    /// categories is fine, as with "Armor-Knight" and "Boots-Knight".
    /// </summary>
    static readonly FrozenDictionary<string, HeroPart> ById =
        Lists.Values.SelectMany(parts => parts).ToFrozenDictionary(part => part.Id);

    public static IReadOnlyList<PartCategory> Categories { get; } = Enum.GetValues<PartCategory>();

    /// <summary>
    /// The pieces that PartCategory.Armor stands for. Stock has the same five categories in its
    /// first case, so a change here has to be made there too.
    /// </summary>
    public static IReadOnlyList<PartCategory> ArmorPieces { get; } = [Vest, Pauldrons, Gloves, Belt, Boots];

    /// <summary>
    /// Gives the same HeroPart objects on each call, in the order NamesOf lists them. A value
    /// outside the enum throws.
    /// </summary>
    public static IReadOnlyList<HeroPart> PartsOf(PartCategory category) => Lists[category];

    /// <summary>
    /// Builds the id and looks it up, matching case: Helmet and "Crown" give "Helmet-Crown". A null
    /// name gives "Helmet-", which no part has, so the result is null.
    /// </summary>
    public static HeroPart? Find(PartCategory category, string? name) => ById.GetValueOrDefault($"{category}-{name}");

    /// <summary>The icon of the part whose id is <paramref name="path"/>; null when there is no such part.</summary>
    public static Picture? IconByPath(string? path) => ById.GetValueOrDefault(path ?? "")?.Icon;

    /// <summary>The colours to offer for a dye. Any other colour can be painted on as well.</summary>
    public static IReadOnlyList<Color> PaletteOf(Dye dye) => dye switch
    {
        Dye.Skin => Colors(0xFFD2A8, 0xFFE3CC, 0xF0B98A, 0xC98A5B, 0xA06C48, 0x9CCB6B, 0xB9B4E6),
        Dye.Hair => Colors(0x9A5F32, 0x5A3A34, 0x4A3F5C, 0xF2C655, 0xD9532B, 0xDDE2EE, 0x7A4FD0, 0xF07FB4),
        Dye.Eyes => Colors(0x3F8FE0, 0x3FAE6A, 0x8A5A2B, 0xE0A030, 0xA65BE0, 0xDC3B45),
        _ => Colors(0x3F86E8, 0xDC3B45, 0x2FAE78, 0x9450DE, 0xF0A030, 0x2BB5C4, 0x4A4560, 0xF2F0FA),
    };

    /// <summary>A whole face, a suit of armour and a weapon, with a few extras.</summary>
    public static Appearance RandomLook(Random random)
    {
        // Repeats set the weights: of nine entries four are Melee1H, two Melee2H and one each Bow,
        // Firearm1H and Firearm2H. The pick is made while the odds table is built, before the body
        // is sized, so moving it changes what a seeded Random produces.
        PartCategory[] weapons = [Melee1H, Melee1H, Melee1H, Melee1H, Melee2H, Melee2H, Bow, Firearm1H, Firearm2H];
        (PartCategory Category, double Chance)[] odds =
        [
            (Body, 1), (Head, 1), (Ears, 1), (Eyebrows, 1), (Eyes, 1), (Mouth, 1), (Hair, 0.95), (Beard, 0.25),
            (Helmet, 0.5), (Glasses, 0.12), (Mask, 0.1), (Earrings, 0.25), (Cape, 0.5), (Back, 0.3),
            (Armor, 1), (Pauldrons, 0.2), (Gloves, 0.2), (Boots, 0.2), (Shield, 0.7), (MeleePaired, 0.2), (Pick(weapons), 1),
        ];

        // The upper bound of Next is exclusive, so the width runs from 0.90 to 1.15 and the height
        // from 0.92 to 1.12, in steps of a hundredth.
        var look = Appearance.Bare with { BodyWidth = random.Next(90, 116) / 100f, BodyHeight = random.Next(92, 113) / 100f };
        foreach (var (category, chance) in odds)
        {
            // NextDouble stays below 1, so a chance of 1 always passes. Rows are applied from
            // first to last, each on the look so far: the whole suit of Armor goes on before
            // single Pauldrons, Gloves and Boots, and the weapon comes last.
            if (random.NextDouble() < chance) look = look.With(Pick(PartsOf(category)));
        }

        // Every dye gets a colour, even if nothing worn uses it, such as the cape's dye on a hero
        // without a cape.
        return Enum.GetValues<Dye>().Aggregate(look, (painted, dye) => painted.Painted(dye, Pick(PaletteOf(dye))));

        // Needs a list that is not empty: with no choices Next(0) returns 0 and the index fails.
        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }

    /// <summary>
    /// Each number is read as 0xRRGGBB. A new array is made on each call.
    /// </summary>
    static Color[] Colors(params int[] colors) => Array.ConvertAll(colors, Color.FromRgb);

    static HeroPart[] Stock(PartCategory category)
    {
        // Armour pieces share the suit names and the Armor folder, and paired weapons those of
        // Melee1H. The part still keeps its own category: Boots gives ids such as "Boots-Knight",
        // drawn from the folder "Armor".
        var source = category switch
        {
            Vest or Pauldrons or Gloves or Belt or Boots => Armor,
            MeleePaired => Melee1H,
            _ => category,
        };
        // Making a part is cheap enough to do for the whole stock, since its PartDrawing is
        // created only when Drawing is first read.
        return [.. NamesOf(source).Select(name => new HeroPart(category, name, folder: source.ToString()))];
    }

    /// <summary>
    /// A name is what the player reads, the end of the part's id and what its drawing is loaded by,
    /// so renaming one changes all three. The five armour pieces and MeleePaired have no case
    /// because Stock replaces them before it calls this.
    /// </summary>
    static string[] NamesOf(PartCategory category) => category switch
    {
        Head => ["Round", "Square", "Freckled", "Scarred"],
        Hair => ["Tousled", "Spiky", "Ponytail", "Long", "Braids", "Mohawk", "Curly", "Bob"],
        Ears => ["Human", "Elven", "Goblin"],
        Eyebrows => ["Bold", "Fierce", "Arched", "Bushy"],
        Eyes => ["Bright", "Lashes", "Keen", "Sleepy"],
        Mouth => ["Smile", "Grin", "Smirk", "Tusks", "Stern"],
        Beard => ["Moustache", "Goatee", "Full Beard", "Braided Beard"],
        Body => ["Plain", "Brawny", "Tattooed"],
        Helmet => ["Knight Helm", "Horned Helm", "Wizard Hat", "Ranger Hood", "Crown", "Winged Helm", "Pirate Hat"],
        Glasses => ["Spectacles", "Goggles", "Eyepatch"],
        Mask => ["Bandit Scarf", "Masquerade", "Plague Beak"],
        Earrings => ["Gold Hoop", "Ruby Drop", "Feather"],
        Armor => ["Knight", "Ranger", "Mage", "Barbarian", "Paladin", "Shadow"],
        Cape => ["Hero Cape", "Tattered Cloak", "Royal Mantle"],
        Back => ["Quiver", "Backpack", "Angel Wings", "Bat Wings"],
        Shield => ["Star Shield", "Round Shield", "Tower Shield", "Skull Shield"],
        Melee1H => ["Longsword", "Hand Axe", "Spiked Mace", "Scimitar", "Dagger", "Flame Blade", "Crystal Wand"],
        Melee2H => ["Greatsword", "War Hammer", "Battle Axe", "Druid Staff"],
        Bow => ["Hunting Bow", "Elven Bow", "Bone Bow"],
        Firearm1H => ["Flintlock", "Hand Cannon", "Pepperbox"],
        Firearm2H => ["Musket", "Blunderbuss", "Dragon Gun"],
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };
}
