using Quelt.Utils;

namespace Quelt;

/// <summary>The row of an open task, the player's or his guild's.</summary>
public sealed class TaskDefault : OpenTaskRow
{
    public void SetTask(TaskItem task) =>
        Show(task, TaskKind.OfTask(task), RewardIcons.Currency(task.reward_type) ?? ContestTokens.All.Find(task.reward_type));
}
