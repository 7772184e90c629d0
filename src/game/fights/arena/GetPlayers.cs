using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>One page of the arena's opponents, with the season and its last winners.</summary>
public sealed class GetPlayers : Response
{
    public string text = "", season_txt = "";
    public WinnerArena[] winners = [];
    public bool force, last_page;
    public bool match; // the server picks the opponent, so there is no list to choose from
    public int page, arena_level;
    public Player[] list = [];

    protected override void UpdateInfo() => MenuManager.Instance.AddToPlayersList(this);
}
