namespace Quelt.Utils;

/// <summary>One reward of a battle pass level.</summary>
public sealed class BattlePassReward
{
    public const int AvatarPart = 8;

    public bool premium;
    public string reward_id = "", reward_name = "", reward_sprite = "";
    public int reward_amount, reward_type;
}
