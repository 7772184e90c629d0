using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The war overview: the season, its podium and a page of possible enemies.</summary>
public sealed class GetGuildWars : SearchPage<Guild>
{
    public string desc = "", season_txt = "";
    public bool match; // the matchmaking window stands in place of the list
    public WinnerGuild[] winners = [];

    protected override void UpdateInfo() => GuildWarsManager.Instance.ParseGuildWarsList(this);
}
