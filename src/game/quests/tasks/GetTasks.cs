using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The task list, and how long it lasts.</summary>
public sealed class GetTasks : Response
{
    public TaskItem[] list = [];
    public string refresh = "";
    public int refresh_seconds;

    protected override void UpdateInfo() => TasksManager.Instance.UpdateTasks(list, refresh_seconds);
}
