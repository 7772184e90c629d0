/*
 * Lists the pet items and what each is worth. The private factories Gear, Food, Enhancer and Pass
 * each fill only the properties that matter to their kind, and the first two derive the price, so
 * the tables hold just the bare numbers. Find looks an item up by the id under which the wallet
 * counts it, PetStage picks from Enhancers by stage number, and Pet reads Might, Exp and BonusTime
 * to apply an item.
 */
namespace Quelt.Server;

/// <summary>A kind of pet item. The hero's bag counts it under its id, so the wallet gives and takes it like any good.</summary>
public sealed record PetGood(string Id, string Name, string Sprite, PetGoodKind Kind, string Description)
{
    /// <summary>
    /// Ordered by stage, as PetStage indexes it by number. It must stay above All: static fields
    /// are set in the order of the text, and All copies this list.
    /// </summary>
    public static readonly IReadOnlyList<PetGood> Enhancers =
    [
        Enhancer("lucky_clover", "Lucky Clover", "Essence_Leaf", "Needed for a pet's first evolution.", 40),
        Enhancer("moon_essence", "Moon Essence", "Essence_Moon", "Needed for a pet's second evolution.", 90),
        Enhancer("living_ember", "Living Ember", "Essence_Ember", "Needed for a pet's highest evolutions.", 180),
    ];

    /// <summary>
    /// The last numbers are grade and might for gear, experience and bonus hours for food, and the
    /// price for the rest. Ids must be unique, since Find returns the first match.
    /// </summary>
    public static readonly IReadOnlyList<PetGood> All =
    [
        Gear("leather_collar", "Leather Collar", "Gear_Collar", "collar", 1, 5),
        Gear("spiked_collar", "Spiked Collar", "Gear_Spiked_Collar", "collar", 3, 12),
        Gear("steel_claws", "Steel Claws", "Gear_Claws", "claws", 2, 8),
        Gear("knightly_barding", "Knightly Barding", "Gear_Barding", "barding", 4, 16),
        Gear("winged_charm", "Winged Charm", "Gear_Charm", "charm", 5, 20),
        Food(Goods.PetFood, "Bowl of Kibble", "Food_Bowl", "Plain, crunchy and always welcome.", 60, 1),
        Food("orchard_apple", "Orchard Apple", "Food_Apple", "Picked from the far side of the fence.", 120, 2),
        Food("river_trout", "River Trout", "Food_Fish", "Still slippery.", 250, 4),
        Food("hearty_roast", "Hearty Roast", "Food_Roast", "The bone is the best part.", 500, 8),
        Food("honey_cake", "Honey Cake", "Food_Cake", "Even dragons sit up and beg.", 1200, 24),
        .. Enhancers,
        Pass(Goods.DungeonPasses, "Dungeon Pass", "Dungeon_Pass", "Mossy Cellars", 100),
        Pass(Goods.CrystalKeys, "Crystal Key", "Pass_Crystal", "Glimmering Grotto", 300),
        Pass(Goods.BoneSeals, "Bone Seal", "Pass_Bone", "Whispering Ossuary", 700),
        Pass(Goods.EmberSigils, "Ember Sigil", "Pass_Ember", "Smouldering Deep", 1500),
    ];

    /// <summary>Where equipment is worn; a pet wears one piece in each place.</summary>
    public string Slot { get; init; } = "";
    public int Grade { get; init; }

    /// <summary>By how many percent equipment raises its wearer's attack, defence and health.</summary>
    public int Might { get; init; }
    public int Exp { get; init; }
    public TimeSpan BonusTime { get; init; }

    /// <summary>In blue shards.</summary>
    public int Price { get; init; }
    /// <summary>
    /// A fifth of the shard price, rounded down, but at least 1: kibble costs 10 shards or 2 gems.
    /// </summary>
    public int GemPrice => Math.Max(1, Price / 5);

    public static PetGood? Find(string id) => All.FirstOrDefault(good => good.Id == id);

    /// <summary>
    /// The category is the enum's number, so reordering PetGoodKind would change what the client
    /// receives.
    /// </summary>
    public object ToPayload(long quantity) => new
    {
        id = Id, global_id = Id, name = Name, sprite = Sprite, description = Description, category = (int)Kind, type = Slot,
        stack = true, quantity, grade = Grade, req_level = 1, add_exp = Exp, add_time = (int)BonusTime.TotalSeconds,
        price = Price, gem_price = GemPrice,
    };

    /// <summary>
    /// A might of 5 gives a price of 125.
    /// </summary>
    static PetGood Gear(string id, string name, string sprite, string slot, int grade, int might) =>
        new(id, name, sprite, PetGoodKind.Equipment, $"Raises its wearer's ATK, DEF and HP by {might}%.")
        {
            Slot = slot, Grade = grade, Might = might, Price = 25 * might,
        };

    /// <summary>
    /// Whole division: 250 experience cost 41 shards.
    /// </summary>
    static PetGood Food(string id, string name, string sprite, string description, int exp, int hours) =>
        new(id, name, sprite, PetGoodKind.Food, description)
        {
            Exp = exp, BonusTime = TimeSpan.FromHours(hours), Price = exp / 6,
        };

    static PetGood Enhancer(string id, string name, string sprite, string description, int price) =>
        new(id, name, sprite, PetGoodKind.Enhancer, description) { Price = price };

    static PetGood Pass(string id, string name, string sprite, string dungeon, int price) =>
        new(id, name, sprite, PetGoodKind.Pass, $"Lets your main pet into the {dungeon}.") { Price = price };
}
