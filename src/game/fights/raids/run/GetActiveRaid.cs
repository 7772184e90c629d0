namespace Quelt.ServerMethods;

/// <summary>The player's run, whole.</summary>
public sealed class GetActiveRaid : Response
{
    public RaidActive raid = new();
    public bool end; // it has only just ended
    public string avatar = "";

    protected override void UpdateInfo() => RaidsManager.Instance.getActiveRaid(raid, avatar, end);
}
