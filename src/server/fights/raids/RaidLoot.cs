namespace Quelt.Server;

/// <summary>Something that a raid can yield, with its chance in percent. Its rarity is also the grade of an item.</summary>
public sealed record RaidLoot(string Good, string Name, string Sprite, int Rarity, string Description)
{
    public int Least { get; init; } = 1;
    public int Most { get; init; } = 1;
    public int Chance { get; init; } = 100;

    public Reward ToReward(int amount) => Good == Goods.Item ? new(Good, amount, Sprite, Rarity) : new(Good, amount);

    public object ToPayload(long amount = 0) => new
    {
        name = Name,
        description = Description,
        sprite = Sprite,
        rarity = Rarity,
        amount_min = Least,
        amount_max = Most,
        amount,
        exist = amount > 0,
    };
}
