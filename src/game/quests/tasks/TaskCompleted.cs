using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a finished task.</summary>
public sealed class TaskCompleted : FinishedTaskRow
{
    public void SetTask(TaskItem task) =>
        Show(task, TaskKind.OfTask(task), () => Requests.Ask("claim_task", $$"""{"task_id":"{{task.id}}"}"""));
}
