/*
 * Puts the server's answers about guild wars on the screens and sends the player's wishes back.
 * EnterOverview asks for the list, whose answer goes to ParseGuildWarsList; proposals and past
 * wars come in through ParseWarRequests and RefreshBattleHistory. Each of these hands its list a
 * callback that requests another page.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

/// <summary>Guild wars: the overview, the proposals, the history and the replay of a war.</summary>
public sealed partial class GuildWarsManager : Singleton<GuildWarsManager>
{
    /// <summary>
    /// The text is placed inside a JSON string written by hand, where a double quote would end the
    /// value early, so each one becomes an apostrophe.
    /// </summary>
    string SearchText => guildSearchInput.Text.Replace('"', '\'');

    public void ParseGuildWarsList(GetGuildWars info)
    {
        (warsDescription.Text, seasonTxt.Text) = (info.desc, info.season_txt);
        // Zip stops at the shorter side: with two winners the third emblem is left as it was.
        foreach (var (place, winner) in new[] { guild1Btn, guild2Btn, guild3Btn }.Zip(info.winners)) place.Show(winner);
        guildMatchWindow.Active = info.match;
        guildWarsWindow.Active = guildWarsRequests.Active = !info.match;
        var rows = info.match ? [] : info.list.Select(EnemyRow);
        // The callback reads SearchText when a page is asked for, so it uses the text in the field
        // at that moment.
        guildsList.Show(rows, info.page, info.last_page, page => AskForPage("get_guild_wars", page, SearchText));
    }

    public void ParseWarRequests(GetWarProposals info)
    {
        leaderActions.Active = info.leader;
        var rows = info.list.Select(guild => new GuildWarButton(guild));
        warPropList.Show(rows, info.page, info.last_page, page => AskForPage("get_war_proposals", page, ""));
    }

    public void RefreshBattleHistory(GetGuildWarsHistory info)
    {
        var wars = fightHistoryContainer.ActiveInHierarchy ? info.list : [];
        var rows = wars.Select(war => new GuildWarHistoryButton().Named("pastWar").With(row => row.SetHistory(war)));
        fightHistoryContainer.Show(
            rows, info.page, info.last_page, page => Requests.Ask("get_guild_wars_history", $$"""{"page": {{page}}}"""));
        // Judged by the answer and not by the rows, since a list out of view is given no rows even
        // when the guild has past wars.
        fightHistoryContainer.EmptyNote.Active = info.list.Length == 0;
    }

    internal void EnterOverview()
    {
        // A notifying change would run Search and send a second request beside the one below.
        guildSearchInput.SetTextWithoutNotify("");
        Requests.Ask("get_guild_wars");
    }

    static void StartMatchmaking() => Requests.Ask("guild_matchmaking");

    static void ResetWarRequests() =>
        Menu.Confirm("Confirm", "Do you want to reset all war requests?", () => Requests.Ask("guild_reset_wars"));

    static void AskForPage(string method, int page, string search) =>
        Requests.Ask(method, $$"""{"type": "list", "page": {{page}}, "search_value": "{{search}}"}""");

    static GuildButton EnemyRow(Guild guild) => new GuildButton(guild).Named("enemyGuild")
        .With(row => row.locked.Active = false)
        .Does(() => GuildManager.AskForGuildCard(guild.id, "guild_war"));

    void Search() => Requests.Ask("get_guild_wars", $$"""{"search_value": "{{SearchText}}", "type": "list"}""");
}
