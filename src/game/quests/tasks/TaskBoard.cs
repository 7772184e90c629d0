using Quelt.Utils;

namespace Quelt;

/// <summary>A list of tasks under a banner with the time until they are renewed. It fills the rest of its screen.</summary>
public sealed class TaskBoard : Column
{
    readonly TaskTimeRow taskPrefTime = new();
    readonly PagedList taskContainer = new(Icons.Tasks, "The board is empty. New tasks come with the reset.");
    readonly Func<TaskItem, Node> finishedRow;

    public TaskBoard(string heading, string remark, Func<TaskItem, Node> finishedRow)
    {
        (this.finishedRow, Gap, Flex) = (finishedRow, Measures.Gap, 1);
        AddRange([ListBanner.Build(TaskPictures.Board, heading, remark, taskPrefTime.At(Anchor.Left)), taskContainer]);
        Session.OnEnd(taskContainer.Rows.Clear);
    }

    public void Show(IEnumerable<TaskItem> tasks, int nextRefreshSeconds)
    {
        taskPrefTime.Start(nextRefreshSeconds, TaskTime.Reset);
        taskContainer.Show(
            tasks.Select(task => task.finished ? finishedRow(task) : new TaskDefault().With(row => row.SetTask(task))));
    }
}
