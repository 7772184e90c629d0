/*
 * Lists the dungeons with their floors and shapes them for the client. DungeonsFeature finds a
 * site by its id, takes its pass and then walks its Floors by number. ToRow gives the short line
 * for the list of dungeons, and ToPayload the full view with the floors of the one being played.
 * The sites are shared by all heroes, so whatever belongs to one hero, such as his count of
 * passes, is handed in.
 */
namespace Quelt.Server;

/// <summary>A dungeon for pets. The last floor of each pays the pass of the next.</summary>
public sealed record DungeonSite(string Id, string Name, string PassId, string Description, IReadOnlyList<DungeonFloor> Floors)
{
    /// <summary>
    /// The order of floors carries meaning: Hero.DungeonFloor is a position in it, and ToRow takes
    /// the lowest and highest level from its ends, so levels must rise. The last treasure of a
    /// site's last floor has to be the PassId of the following site, as with Goods.CrystalKeys from
    /// The Rat King to the grotto; otherwise winning there would not open the way on.
    /// Hero.DungeonId refers to the Id, so a changed Id no longer matches a hero who is inside.
    /// </summary>
    public static readonly IReadOnlyList<DungeonSite> All =
    [
        new("cellars", "Mossy Cellars", Goods.DungeonPasses,
            "Something has been at the castle's cheese. The cracks are too narrow for a hero, but just right for a pet.",
            [
                new("Cheese Thief", "rat", 1),
                new("Barrel Beetle", "beetle", 2, Goods.PetFood),
                new("Rafter Bat", "bat", 4, "orchard_apple"),
                new("Drain Adder", "snake", 6, "lucky_clover"),
                new("The Rat King", "rat", 8, "meadow_egg", Goods.CrystalKeys),
            ]),
        new("grotto", "Glimmering Grotto", Goods.CrystalKeys,
            "Blue shards grow here like mushrooms, and everything that lives among them has learnt to bite.",
            [
                new("Glow Bat", "bat", 10),
                new("Shard Weaver", "spider", 12, "orchard_apple"),
                new("Goblin Prospector", "goblin", 15, "lucky_clover"),
                new("Glass Stinger", "scorpion", 18, "river_trout"),
                new("Geode Borer", "worm", 21, "moon_essence"),
                new("Crystal Golem", "golem", 24, "cave_egg", Goods.BoneSeals),
            ]),
        new("ossuary", "Whispering Ossuary", Goods.BoneSeals,
            "More bones than any hound could bury. Unfortunately their owners are still using them.",
            [
                new("Crypt Crow", "crow", 26),
                new("Rattling Sexton", "skeleton", 29, "river_trout"),
                new("Grave Wolf", "wolf", 32, "moon_essence"),
                new("Candle Ghost", "ghost", 35, "hearty_roast"),
                new("Shroud Weaver", "spider", 38, "steel_claws"),
                new("Linen Abbot", "mummy", 41, "living_ember"),
                new("The Bone Collector", "skeleton", 44, "dragon_egg", Goods.EmberSigils),
            ]),
        new("deep", "Smouldering Deep", Goods.EmberSigils,
            "The old dragons nested below the mountain, where the rock still runs. Bring a pet that does not mind warm feet.",
            [
                new("Soot Imp", "imp", 54),
                new("Slag Borer", "worm", 58, "hearty_roast"),
                new("Orc Stoker", "orc", 62, "living_ember"),
                new("Bellows Ogre", "ogre", 67, "honey_cake"),
                new("Basalt Troll", "troll", 72, "knightly_barding"),
                new("Magma Golem", "golem", 77, "living_ember"),
                new("Nest Drake", "drake", 82, "honey_cake"),
                new("The Broodmother", "dragon", 88, "eclipse_egg", "winged_charm"),
            ]),
    ];

    /// <summary>
    /// First throws if no pet good has this id, so a new dungeon needs its pass among PetGood.All.
    /// </summary>
    public PetGood Pass => PetGood.All.First(good => good.Id == PassId);

    /// <summary>
    /// Null when nothing matches: Enter refuses on it, while Entered takes it to mean that the pet
    /// is in no dungeon.
    /// </summary>
    public static DungeonSite? Find(string id) => All.FirstOrDefault(site => site.Id == id);

    public object ToRow(long passes) => new
    {
        dungeon_id = Id, name = Name, description = Description, pass_icon = Pass.Sprite, pass_name = Pass.Name, passes,
        limited = false, floors_number = Floors.Count, monster_level_min = Floors[0].Level, monster_level_max = Floors[^1].Level,
    };

    /// <summary>
    /// Floors are numbered from 1, to agree with Hero.DungeonFloor.
    /// </summary>
    public object ToPayload() => new
    {
        name = Name, description = Description, pass_id = PassId, pass_icon = Pass.Sprite, pass_name = Pass.Name, limited = false,
        levels = Floors.Select((floor, index) => floor.ToPayload(index + 1)),
    };
}
