namespace Quelt.ServerMethods;

/// <summary>The state of the player's guild training.</summary>
public sealed class GetGuildTraining : Response
{
    public int points, cost, speed_gems;
    public bool claimed; // false while a finished training waits
    public bool speed_available;
    public bool exploring; // a training is running
    public string end_date = "";
    public int end_seconds;

    protected override void UpdateInfo() => GuildManager.Instance.UpdateTraining(this);
}
