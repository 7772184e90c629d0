namespace Quelt.ServerMethods;

/// <summary>Whether the player's application was handed in.</summary>
public sealed class ApplyGuild : Response
{
    public bool success;

    protected override void UpdateInfo()
    {
        if (success) GuildManager.Instance.OnApplied();
    }
}
