using Quelt.Utils;

namespace Quelt;

/// <summary>The row of an achievement that is not reached yet.</summary>
public sealed class AchievementDefault : OpenTaskRow
{
    public void SetAchievement(AchievementItem achievement) =>
        Show(achievement, TaskKind.OfAchievement(achievement), RewardIcons.Currency(achievement.reward_type));
}
