using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The guilds of the realm, as a member browses them.</summary>
public sealed class GetGuildsList : GuildListPage<Guild>
{
    protected override void UpdateInfo() => GuildManager.Instance.AddToGuildList(this);
}
