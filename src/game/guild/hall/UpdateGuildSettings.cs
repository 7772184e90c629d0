/*
 * Passes the saved lock and description to the guild hall on success and does nothing otherwise.
 */
namespace Quelt.ServerMethods;

/// <summary>The guild's new lock and description.</summary>
public sealed class UpdateGuildSettings : Response
{
    public bool success, invite_only;
    public string description = "";

    protected override void UpdateInfo()
    {
        if (success) GuildManager.Instance.OnSettingsChanged(invite_only, description);
    }
}
