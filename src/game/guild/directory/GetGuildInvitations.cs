using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The guilds that have invited the player.</summary>
public sealed class GetGuildInvitations : SearchPage<Guild>
{
    protected override void UpdateInfo() => GuildManager.Instance.AddToGuildInvList(this);
}
