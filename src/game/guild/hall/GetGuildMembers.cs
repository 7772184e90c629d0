using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The own guild, its members and the player's rights in it.</summary>
public sealed class GetGuildMembers : Response
{
    public bool force; // rebuild the list even if its length is the same
    public bool is_leader, is_vleader;
    public Guild guild = new();
    public Player[] list = [];

    protected override void UpdateInfo() => GuildManager.Instance.UpdateGuildInfo(this);
}
