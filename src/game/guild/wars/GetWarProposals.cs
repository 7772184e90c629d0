using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>A page of the guilds that have proposed a war.</summary>
public sealed class GetWarProposals : SearchPage<Guild>
{
    public bool leader; // the player may reset the proposals

    protected override void UpdateInfo() => GuildWarsManager.Instance.ParseWarRequests(this);
}
