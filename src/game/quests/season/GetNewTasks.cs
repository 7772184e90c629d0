using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>All four tabs of the new-tasks page, and which of them to show.</summary>
public sealed class GetNewTasks : Response
{
    public TaskItemDaily[] daily_tasks = [], quests = [], contest_tasks = [];
    public TaskItemDailyProgress daily_progress = new();
    public int tab;
    public string refresh = "";
    public int refresh_seconds;
    public bool contest_exist, battlepass_exist;
    public ContestInfo contest_info = new();
    public BattlePassInfo battlepass_info = new();

    protected override void UpdateInfo() => TasksManager.Instance.UpdateNewTasks(this);
}
