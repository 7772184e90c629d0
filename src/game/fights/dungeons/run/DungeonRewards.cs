namespace Quelt.Utils;

/// <summary>One of the things that a floor pays.</summary>
public sealed class DungeonRewards
{
    public int rewards_type, reward_quantity;
    public string reward_id = "", reward_image = "";
}
