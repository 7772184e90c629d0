using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>One page of a ranking: of guilds in the category "guild", else of players.</summary>
public sealed class GetRankTab : Response
{
    public bool force, last_page;
    public int page;
    public string category = "";
    public Player[] players = [];
    public Guild[] guilds = [];

    protected override void UpdateInfo() => StatsManager.Instance.UpdateRankTab(this);
}
