using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The guilds of the realm, as a member browses them.</summary>
public sealed class GetGuildsList : SearchPage<Guild>
{
    protected override void UpdateInfo() => GuildManager.Instance.AddToGuildList(this);
}
