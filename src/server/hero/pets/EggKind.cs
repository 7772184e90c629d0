/*
 * Defines the eggs, their hatching times and the pets inside. Each pet's model name is looked up
 * as a Species when the egg is constructed, so Pets is ready for both Roll and ToPayload. Roll
 * enters a species 16 >> Rarity times: 16 entries at rarity 0, 4 at rarity 2 and none from rarity
 * 5 on.
 */
namespace Quelt.Server;

/// <summary>A kind of egg and the pets it can hatch. The hero's bag counts it under its id.</summary>
public sealed record EggKind(string Name, string Sprite, TimeSpan HatchingTime, string Models)
{
    /// <summary>From the humblest to the rarest.</summary>
    public static readonly IReadOnlyList<EggKind> All =
    [
        new("Meadow Egg", "Egg_Meadow", TimeSpan.FromMinutes(5), "chick chicken hen goose bunny piggy pig sheep pug porky"),
        new("Wild Egg", "Egg_Wild", TimeSpan.FromMinutes(90),
            "burro donkey husky watchdog boar bull porcupine warg winterwarg pirate_boar"),
        new("Cave Egg", "Egg_Cave", TimeSpan.FromHours(4),
            "larva caverat bat wasp scarab fancyworm cravler minerboar purplescarb shardlizard"),
        new("Dragon Egg", "Egg_Dragon", TimeSpan.FromHours(12), "greydragon reddragon icedragon emeralddragon goldendragon"),
        new("Eclipse Egg", "Egg_Eclipse", TimeSpan.FromHours(20),
            "troll cannibal evileye winterogre ogre_butcher possessedwatchdog royalboar blackdragon cerberus nightmare"),
    ];

    /// <summary>
    /// "Meadow Egg" becomes "meadow_egg". Bags count eggs under this id, so renaming an egg would
    /// separate it from those already owned.
    /// </summary>
    public string Id { get; } = Name.ToLowerInvariant().Replace(' ', '_');
    /// <summary>
    /// Models must be parted by single spaces, as Split would turn a double one into an empty name.
    /// </summary>
    public IReadOnlyList<Species> Pets { get; } = [.. Models.Split(' ').Select(model => Species.Get("pet_" + model))];

    public static EggKind? Find(string id) => All.FirstOrDefault(egg => egg.Id == id);

    /// <summary>Each step of rarity halves a pet's chance.</summary>
    public Species Roll(Random random) =>
        random.Pick([.. Pets.SelectMany(species => Enumerable.Repeat(species, 16 >> species.Rarity))]);

    /// <summary>
    /// The field hours carries seconds: 5 minutes are sent as 300. Pets show their stats at level
    /// 1.
    /// </summary>
    public object ToPayload(long quantity, bool preview = false) => new
    {
        id = Id, quantity, name = Name, sprite = Sprite, description = "", hours = (int)HatchingTime.TotalSeconds, preview,
        pets = Pets.Select(species => new
        {
            id = species.Key, rarity = species.Rarity, name = species.Name, sprite = species.Key, prefab = species.Key,
            description = "", atk = species.AttackAt(1), def = species.DefenceAt(1), hp = species.HealthAt(1),
            max_level = species.MaxLevel,
        }),
    };
}
