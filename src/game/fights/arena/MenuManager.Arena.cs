/*
 * Asks the server for arena opponents and shows its answer. Entering, searching and turning pages
 * all go through AskForPlayers, and GetPlayers brings the reply back to AddToPlayersList.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class MenuManager
{
    Payload lastQuery;

    public void AddToPlayersList(GetPlayers info)
    {
        (arenaClassicView.Active, arenaMatchView.Active) = (!info.match, info.match);
        (arenaSeasonTxt.Text, seasonTxt.Text) = (info.text, info.season_txt);
        // Zip stops at the shorter side, so with two winners the third place is not touched.
        foreach (var (place, winner) in new[] { char1Btn, char2Btn, char3Btn }.Zip(info.winners)) place.Show(winner);
        // A level outside the badge list gives null, and the present picture stays.
        arenaSeasonImage.Picture = ArenaPictures.Badges.ElementAtOrDefault(info.arena_level) ?? arenaSeasonImage.Picture;
        playersList.Show(info.list.Select(OpponentRow), info.page, info.last_page, page =>
            AskForPlayers($$"""{"page": {{page}}, "search_value": "{{arenaInput.Text}}"}"""));
    }

    /// <summary>A forward step starts afresh; the back key returns to the same page and search.</summary>
    internal void EnterArena()
    {
        if (!nextAnimationToLeft) arenaInput.SetTextWithoutNotify("");
        AskForPlayers(nextAnimationToLeft ? lastQuery : default);
    }

    static PlayerButton OpponentRow(Player player)
    {
        var row = new PlayerButton().Named("opponent");
        row.ShowAction(Icons.Fight);
        row.ShowPlayer(player);
        return row.Does(() => FightManager.Instance.Challenge(player.id));
    }

    void SearchPlayers(string text) => AskForPlayers($$"""{"search_value": "{{text}}"}""");

    void AskForPlayers(Payload query)
    {
        // Recorded for page turns too, so that EnterArena can repeat the exact query after a step
        // back.
        lastQuery = query;
        Requests.Ask("get_players", query);
    }
}
