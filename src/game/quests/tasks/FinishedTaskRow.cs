using Quelt.Utils;

namespace Quelt;

/// <summary>The row of something done: a button that claims its reward, or the mark that it has been claimed.</summary>
public abstract class FinishedTaskRow : TaskItemRow
{
    readonly GameButton claimReward = Ui.Confirm("Claim").Compact().Wide(ButtonWidth);
    readonly Node claimed = ClaimedMark();

    protected FinishedTaskRow() => face.AddRange([claimReward, claimed]);

    protected void Show(TaskItem task, TaskKind kind, Action claim)
    {
        Tell(task, kind);
        (claimReward.Does(claim).Active, claimed.Active) = (!task.claimed, task.claimed);
        ShowState(waiting: !task.claimed, taken: task.claimed);
    }
}
