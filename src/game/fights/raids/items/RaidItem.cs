namespace Quelt;

/// <summary>A key, a possible loot or a received loot.</summary>
public sealed class RaidItem
{
    public string name = "", description = "", sprite = "", reward_id = "";
    public int type, rarity, rarity_value;

    /// <summary>The range of a possible loot.</summary>
    public int amount_min, amount_max;

    /// <summary>How many the player has received, or holds if <see cref="exist"/> says so.</summary>
    public int amount;
    public bool exist;
}
