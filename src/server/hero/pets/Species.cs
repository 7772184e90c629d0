/*
 * Lists the species by rarity and computes a pet's stages, highest level and base figures from
 * that rarity. Of builds each group and puts pet_ before the model name to form the key. Pet
 * stores only this key and comes back through Get for everything else, while PetStage uses
 * LevelsPerStage to place the stages.
 */
namespace Quelt.Server;

/// <summary>A kind of pet. Its key names both its model and its icon.</summary>
public sealed record Species(string Key, string Name, int Rarity)
{
    public const int LevelsPerStage = 10;

    /// <summary>
    /// A changed model name changes the key, and Get then throws for pets that hold the old one.
    /// </summary>
    public static readonly IReadOnlyList<Species> All =
    [
        .. Of(0, ("chick", "Chick"), ("chicken", "Chicken"), ("hen", "Hen"), ("goose", "Goose"), ("bunny", "Bunny"),
            ("piggy", "Piglet"), ("pig", "Pig"), ("sheep", "Sheep"), ("pug", "Pug"), ("burro", "Burro"), ("donkey", "Donkey"),
            ("larva", "Larva"), ("caverat", "Cave Rat")),
        .. Of(1, ("porky", "Porky"), ("husky", "Husky"), ("watchdog", "Watchdog"), ("boar", "Boar"), ("bull", "Bull"),
            ("porcupine", "Porcupine"), ("bat", "Bat"), ("wasp", "Wasp"), ("scarab", "Scarab"), ("fancyworm", "Fancy Worm"),
            ("cravler", "Crawler")),
        .. Of(2, ("warg", "Warg"), ("winterwarg", "Winter Warg"), ("minerboar", "Miner Boar"), ("pirate_boar", "Pirate Boar"),
            ("purplescarb", "Purple Scarab"), ("shardlizard", "Shard Lizard"), ("troll", "Troll"), ("cannibal", "Cannibal"),
            ("evileye", "Evil Eye"), ("greydragon", "Grey Dragon")),
        .. Of(3, ("reddragon", "Red Dragon"), ("icedragon", "Ice Dragon"), ("emeralddragon", "Emerald Dragon"),
            ("winterogre", "Winter Ogre"), ("ogre_butcher", "Ogre Butcher"), ("possessedwatchdog", "Possessed Hound"),
            ("royalboar", "Royal Boar")),
        .. Of(4, ("blackdragon", "Black Dragon"), ("goldendragon", "Golden Dragon"), ("cerberus", "Cerberus"),
            ("nightmare", "Nightmare")),
    ];

    /// <summary>
    /// Whole division gives 2, 3, 3, 4 and 4 stages for rarities 0 to 4.
    /// </summary>
    public int StageCount => 2 + (Rarity + 1) / 2;
    /// <summary>
    /// One more span of levels follows the last stage: 4 stages end at level 50.
    /// </summary>
    public int MaxLevel => LevelsPerStage * (StageCount + 1);

    public static Species Get(string key) => All.First(species => species.Key == key);

    public int AttackAt(int level) => Grown(14, level);
    public int DefenceAt(int level) => Grown(8, level);
    public int HealthAt(int level) => Grown(90, level);

    /// <summary>
    /// Attack at rarity 3 and level 24 is 14 * 1.9 * 5.6 = 148.96, cut to 148.
    /// </summary>
    int Grown(int start, int level) => (int)(start * (1 + 0.3 * Rarity) * (1 + 0.2 * (level - 1)));

    static IEnumerable<Species> Of(int rarity, params (string Model, string Name)[] kinds) =>
        kinds.Select(kind => new Species("pet_" + kind.Model, kind.Name, rarity));
}
