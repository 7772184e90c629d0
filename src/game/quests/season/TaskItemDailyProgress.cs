namespace Quelt.Utils;

/// <summary>The day's points, out of 100, and whether their reward waits.</summary>
public sealed class TaskItemDailyProgress
{
    public int points;
    public bool reward_1, reward_2, reward_3, claim_reward;
}
