namespace Quelt.ServerMethods;

/// <summary>The state of the guild's boss.</summary>
public sealed class GetGuildBoss : Response
{
    public float hp; // the share of its health that is left, from 0 to 1
    public bool available;
    public string reward = "";
    public bool rewards; // a reward waits to be claimed
    public int energy;
    public string refresh = "";
    public int refresh_seconds;

    protected override void UpdateInfo() => GuildManager.Instance.ParseBoss(this);
}
