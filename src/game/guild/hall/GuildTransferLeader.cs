namespace Quelt.ServerMethods;

/// <summary>Whether the leadership has passed to another member.</summary>
public sealed class GuildTransferLeader : Response
{
    public bool success;

    protected override void UpdateInfo()
    {
        if (success) GuildManager.Instance.OnTransferred();
    }
}
