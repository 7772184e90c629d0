namespace Quelt.ServerMethods;

/// <summary>Whether the player has founded a guild.</summary>
public sealed class CreateGuild : Response
{
    public bool success;
    public string name = "";

    protected override void UpdateInfo()
    {
        if (success) GuildManager.Instance.OnFounded();
    }
}
