using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The players whom the own guild may invite.</summary>
public sealed class GetPlayersGuildInvite : SearchPage<Player>
{
    protected override void UpdateInfo() => GuildManager.Instance.AddToPlayersGuildInviteList(this);
}
