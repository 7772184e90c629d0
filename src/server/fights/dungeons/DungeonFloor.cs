/*
 * Derives a floor's energy cost, pet experience, keeper's strength and rewards from its level, so
 * that changing Level shifts them together. DungeonsFeature fights and pays with these values, and
 * ToPayload shows the client the same ones.
 */
namespace Quelt.Server;

/// <summary>A floor of a dungeon: its keeper, and what beating him pays besides blue shards.</summary>
public sealed record DungeonFloor(string Keeper, string Figure, int Level, params string[] Treasures)
{
    /// <summary>
    /// Whole-number division: level 8 costs 3 energy, level 10 costs 4 and level 88 costs 11.
    /// </summary>
    public int EnergyCost => 3 + Level / 10;
    public int PetExp => 20 + 8 * Level;
    public CombatStats Stats => CombatStats.Creature(Level);

    public IEnumerable<Reward> Rewards => [new(Goods.BlueShards, 15 + 3 * Level), .. Treasures.Select(good => new Reward(good))];

    public object ToPayload(int number) => new
    {
        floor = number, energy_cost = EnergyCost, monster_level = Level, monster_name = Keeper, monster_sprite = Figure,
        monster_atk = Stats.TotalAttack, monster_def = Stats.TotalDefence, monster_hp = Stats.MaxHealth,
        rewards = Rewards.Select(reward => new
        {
            rewards_type = 0, reward_id = reward.Good, reward_quantity = reward.Count, reward_image = Look(reward).Sprite,
        }),
    };

    /// <summary>
    /// Pet goods are tried before eggs, and an id found in neither is shown as blue shards.
    /// </summary>
    public static (string Name, string Sprite) Look(Reward reward) =>
        PetGood.Find(reward.Good) is { } good ? (good.Name, good.Sprite)
        : EggKind.Find(reward.Good) is { } egg ? (egg.Name, egg.Sprite)
        : ("Blue Shards", "Blue_Shard");
}
