namespace Quelt.Utils;

/// <summary>One level of the battle pass with its rewards.</summary>
public sealed class BattlePassLevels
{
    public int level;
    public string level_id = "";
    public bool level_unlocked, common_received, premium_received;
    public BattlePassReward[] common_rewards = [], premium_rewards = [];
}
