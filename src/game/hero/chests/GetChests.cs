namespace Quelt.ServerMethods;

/// <summary>The player's chests. The boss lottery's answer has the same fields.</summary>
public class GetChests : Response
{
    /// <summary>False while the reward of a finished lottery draw waits.</summary>
    public bool claimed;

    public int tickets, available_tickets;
    public string refresh = "";
    public int refresh_seconds;
    public Chest[] chests = [];

    /// <summary>Whether the list of chests is meant.</summary>
    public bool chest;

    protected override void UpdateInfo() => ChestsManager.Instance.ParseChests(this);
}
