/*
 * Keeps one task board that BuildTasksScreen places on the screen and UpdateTasks refills, with a
 * TaskCompleted row made for each task.
 */
using Quelt.Utils;

namespace Quelt;

public sealed partial class TasksManager
{
    readonly TaskBoard taskBoard = new(
        "The notice board", "Honest pay for a day's work.", task => new TaskCompleted().With(row => row.SetTask(task)));

    public void UpdateTasks(TaskItem[] tasks, int nextRefreshSeconds) => taskBoard.Show(tasks, nextRefreshSeconds);

    internal Node BuildTasksScreen() => Ui.Screen("Tasks", taskBoard).With(screen => screen.Title.Localized("TASKS"));
}
