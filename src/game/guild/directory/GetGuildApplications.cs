using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The players who have applied to the own guild.</summary>
public sealed class GetGuildApplications : SearchPage<Player>
{
    protected override void UpdateInfo() => GuildManager.Instance.AddToPlayersGuildApplicationsList(this);
}
