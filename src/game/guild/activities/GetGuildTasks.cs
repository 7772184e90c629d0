using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The guild's tasks and the time until they reset.</summary>
public sealed class GetGuildTasks : Response
{
    public TaskItem[] list = [];
    public string refresh = "";
    public int refresh_seconds;

    protected override void UpdateInfo() => GuildManager.Instance.UpdateTasks(list, refresh_seconds);
}
