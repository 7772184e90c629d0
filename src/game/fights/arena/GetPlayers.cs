using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>One page of the arena's opponents, with the season and its last winners.</summary>
public sealed class GetPlayers : SearchPage<Player>
{
    public string text = "", season_txt = "";
    public WinnerArena[] winners = [];
    public bool match; // the server picks the opponent, so there is no list to choose from
    public int arena_level;

    protected override void UpdateInfo() => MenuManager.Instance.AddToPlayersList(this);
}
