/*
 * Holds the fixed list of outfit parts and answers which part an id means and which ids make up a
 * suit. Rack turns names into parts, and Suits and Blades are racks whose names several categories
 * share. The list is built once, at type initialization, and takes the categories of armor pieces
 * from Looks. Ownership is not known here; AvatarFeature compares the ids with the hero's own.
 */
namespace Quelt.Server;

/// <summary>The tailor's catalogue. The names are those of the client's character kit.</summary>
public static class Outfits
{
    /// <summary>The category of whole suits, each of which is made of five pieces.</summary>
    public const string Armor = "Armor";

    /// <summary>
    /// A whole suit is the cheaper way: 200 stones, against 250 for its five pieces at 50 each.
    /// </summary>
    const int SuitPrice = 200, PiecePrice = 50;

    /// <summary>
    /// Within a category the free parts must come first, because random looks fall back on the
    /// first one. That is why the Crown, which has a rack of its own for its higher price, follows
    /// the other helmets.
    /// </summary>
    public static readonly IReadOnlyList<OutfitPart> All =
    [
        .. Rack("Head", ["Round", "Square", "Freckled"], 30, "Scarred"),
        .. Rack("Hair", ["Tousled", "Spiky", "Ponytail", "Long", "Bob"], 40, "Braids", "Mohawk", "Curly"),
        .. Rack("Ears", ["Human", "Elven"], 60, "Goblin"),
        .. Rack("Eyebrows", ["Bold", "Fierce", "Arched", "Bushy"]),
        .. Rack("Eyes", ["Bright", "Lashes", "Keen", "Sleepy"]),
        .. Rack("Mouth", ["Smile", "Grin", "Smirk", "Stern"], 60, "Tusks"),
        .. Rack("Beard", ["Moustache", "Goatee"], 40, "Full Beard", "Braided Beard"),
        .. Rack("Body", ["Plain", "Brawny"], 60, "Tattooed"),
        .. Rack("Helmet", ["Knight Helm", "Ranger Hood", "Wizard Hat"], 120, "Horned Helm", "Pirate Hat", "Winged Helm"),
        .. Rack("Helmet", [], 250, "Crown"),
        .. Rack("Glasses", ["Spectacles"], 50, "Goggles", "Eyepatch"),
        .. Rack("Mask", ["Bandit Scarf"], 90, "Masquerade", "Plague Beak"),
        .. Rack("Earrings", ["Gold Hoop"], 30, "Ruby Drop", "Feather"),
        .. Suits(Armor, SuitPrice),
        .. Looks.ArmorPieces.SelectMany(piece => Suits(piece, PiecePrice)),
        .. Rack("Cape", ["Hero Cape", "Tattered Cloak"], 150, "Royal Mantle"),
        .. Rack("Back", ["Quiver", "Backpack"], 300, "Angel Wings", "Bat Wings"),
        .. Rack("Shield", ["Star Shield", "Round Shield"], 80, "Tower Shield", "Skull Shield"),
        .. Blades("Melee1H"),
        .. Blades("MeleePaired"),
        .. Rack("Melee2H", ["Greatsword", "Druid Staff"], 120, "War Hammer", "Battle Axe"),
        .. Rack("Bow", ["Hunting Bow"], 100, "Elven Bow", "Bone Bow"),
        .. Rack("Firearm1H", ["Flintlock"], 100, "Hand Cannon", "Pepperbox"),
        .. Rack("Firearm2H", ["Musket"], 140, "Blunderbuss", "Dragon Gun"),
    ];

    /// <summary>
    /// The match is exact, including case, and gives null for an unknown id.
    /// </summary>
    public static OutfitPart? Find(string id) => All.FirstOrDefault(part => part.Id == id);

    /// <summary>The ids that owning a part comes down to: its own, or those of a suit's pieces.</summary>
    public static IEnumerable<string> PiecesOf(OutfitPart part) =>
        part.Category == Armor ? Looks.ArmorPieces.Select(piece => $"{piece}-{part.Name}") : [part.Id];

    /// <summary>
    /// The whole suit and its pieces share these names. PiecesOf relies on that when it builds a
    /// piece's id from the name of the suit.
    /// </summary>
    static IEnumerable<OutfitPart> Suits(string category, int price) =>
        Rack(category, ["Knight", "Ranger", "Mage"], price, "Barbarian", "Paladin", "Shadow");

    /// <summary>
    /// The same blade is a separate part in each category, with its own id and price:
    /// Melee1H-Scimitar doesn't unlock MeleePaired-Scimitar.
    /// </summary>
    static IEnumerable<OutfitPart> Blades(string category) =>
        Rack(category, ["Longsword", "Hand Axe", "Spiked Mace", "Dagger"], 110, "Scimitar", "Flame Blade", "Crystal Wand");

    /// <summary>
    /// The price applies to the sold names only. The Head rack gives three parts at 0 and
    /// Head-Scarred at 30.
    /// </summary>
    static IEnumerable<OutfitPart> Rack(string category, string[] free, int price = 0, params string[] sold) =>
        free.Select(name => new OutfitPart(category, name, 0)).Concat(sold.Select(name => new OutfitPart(category, name, price)));
}
