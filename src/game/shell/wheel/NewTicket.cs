namespace Quelt.ServerMethods;

/// <summary>A ticket for the wheel was claimed or bought.</summary>
public sealed class NewTicket : Response
{
    public int tickets;

    protected override void UpdateInfo()
    {
        TasksManager.Instance.UpdateTickets(tickets);
        Requests.Ask("get_rewards");
    }
}
