/*
 * Shows the day's points against a goal of 100, while the claim follows the server's claim_reward
 * and not the points.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The day's points and their reward.</summary>
public sealed class TaskDailyProgress : PointsPanel
{
    const int Goal = 100;

    public TaskDailyProgress() : base(Skins.GoldFill) => text.Text = "Today's points";

    public void SetTask(TaskItemDailyProgress task)
    {
        progressFill.ShowCount(task.points, Goal);
        OfferClaim(task.claim_reward, "claim_new_task_reward");
    }
}
