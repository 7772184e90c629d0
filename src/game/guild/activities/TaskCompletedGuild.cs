using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a finished guild task.</summary>
public sealed class TaskCompletedGuild : FinishedTaskRow
{
    public void SetTask(TaskItem task) =>
        Show(task, TaskKind.OfTask(task), () => Requests.Ask("guild_claim_task", $$"""{"task_id":"{{task.id}}"}"""));
}
