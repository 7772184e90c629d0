namespace Quelt.ServerMethods;

/// <summary>Whether a member was put out of the guild.</summary>
public sealed class GuildKick : Response
{
    public bool success;

    protected override void UpdateInfo()
    {
        if (success) GuildManager.Instance.OnKicked();
    }
}
