using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The wheel's prizes, and the tickets that turn it.</summary>
public sealed class GetRewards : Response
{
    public bool free_available;
    public int tickets, ticket_cost, reset_seconds;
    public string reset_date = "";
    public RewardItem[] items = [];

    protected override void UpdateInfo() => TasksManager.Instance.UpdateRewards(this);
}
