using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>One page of the players that a moderator looks for.</summary>
public sealed class GetPlayersAdmin : SearchPage<Player>
{
    protected override void UpdateInfo() => AdminManager.Instance.AddToAdminPlayersList(list, page, last_page);
}
