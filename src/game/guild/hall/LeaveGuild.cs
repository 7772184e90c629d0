namespace Quelt.ServerMethods;

/// <summary>Whether the player has left the guild.</summary>
public sealed class LeaveGuild : Response
{
    public bool success;

    protected override void UpdateInfo()
    {
        if (success) GuildManager.GoHomeSaying("You left the guild.");
    }
}
