using Quelt.Utils;

namespace Quelt;

/// <summary>The row of an achievement that is reached.</summary>
public sealed class AchievementCompleted : FinishedTaskRow
{
    public void SetAchievement(AchievementItem achievement) => Show(
        achievement,
        new TaskKind(Icons.Achievements),
        () => Requests.Ask("claim_achievement", $$"""{"achievement_id":"{{achievement.id}}"}"""));
}
