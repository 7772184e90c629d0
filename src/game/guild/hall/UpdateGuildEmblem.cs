/*
 * Passes the server's emblem to the guild hall on success; a refusal changes nothing there.
 */
namespace Quelt.ServerMethods;

/// <summary>The guild's new emblem.</summary>
public sealed class UpdateGuildEmblem : Response
{
    public bool success;
    public string sprite = "";

    protected override void UpdateInfo()
    {
        if (success) GuildManager.Instance.OnEmblemChanged(sprite);
    }
}
