using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>One page of the players that a moderator looks for.</summary>
public sealed class GetPlayersAdmin : Response
{
    public bool force, last_page;
    public int page;
    public Player[] list = [];

    protected override void UpdateInfo() => AdminManager.Instance.AddToAdminPlayersList(list, page, last_page);
}
