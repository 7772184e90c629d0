using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>What a claim has just brought.</summary>
public sealed class GetTasksRewards : Response
{
    public TasksRewards[] rewards = [];

    protected override void UpdateInfo() => TasksManager.Instance.claimTasksRewards(rewards);
}
