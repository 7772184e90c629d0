namespace Quelt.ServerMethods;

/// <summary>Whether the player has joined a guild.</summary>
public sealed class JoinGuild : Response
{
    public bool success;

    protected override void UpdateInfo()
    {
        if (success) GuildManager.Instance.OnJoined();
    }
}
