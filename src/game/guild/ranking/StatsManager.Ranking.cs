/*
 * Asks for rankings by category, page and search text, and draws the answers. ChangeRankTab marks
 * the tab at once, but lastRankTab and the rows change only when the GetRankTab answer reaches
 * UpdateRankTab; its list then calls ChangeRankPage for other pages. Tapping a row asks for that
 * player's or guild's card.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class StatsManager
{
    /// <summary>In the order of their tabs.</summary>
    static readonly List<string> RankCategories = ["level", "trophies", "guild", "last_season"];

    /// <summary>The category of the last answer drawn, which need not be that of the marked tab.</summary>
    string? lastRankTab;

    public void ChangeRankTab(string category)
    {
        rankTabs.Select(RankCategories.IndexOf(category));
        // This category was drawn last, so nothing is asked and the search text stays.
        if (category == lastRankTab) return;

        rankingInput.SetTextWithoutNotify("");
        if (RankCategories.Contains(category)) ChangeRankPage(category, 0);
    }

    public void ChangeRankPage(string category, int page) => Requests.Ask(
        "get_ranking", $$"""{"category": "{{category}}", "search_value": "{{rankingInput.Text}}", "page": {{page}}}""");

    public void UpdateRankTab(GetRankTab rank)
    {
        if (!RankCategories.Contains(rank.category))
        {
            lastRankTab = "level";
            rankingContainer.Rows.Clear();
            return;
        }

        // Further pages of the same ranking do not scroll back here; only a change of category
        // does.
        if (rank.category != lastRankTab) rankingContainer.ScrollToStart();
        lastRankTab = rank.category;
        var rows = rank.category == "guild" ? rank.guilds.Select(RankedGuild) : rank.players.Select(RankedPlayer);
        rankingContainer.Show(rows, rank.page, rank.last_page, page => ChangeRankPage(rank.category, page));
    }

    public static void MyStatsPopup() => Requests.Ask("get_player_info");

    static Button RankedPlayer(Player player)
    {
        var row = new PlayerButton().Named("rankedPlayer");
        row.ShowPlayer(player, player.paragon > 0 ? $"<color=#d8ff00>{player.paragon}</color>" : null);
        // A place without a medal gives null, and the row keeps its own picture.
        row.icon.Picture = CommunityPictures.Medal(player.ranking) ?? row.icon.Picture;
        ShowPlace(row.ranking, player.ranking);
        return row.Does(() => SocialManager.AskForPlayerCard(player.id));
    }

    static Button RankedGuild(Guild guild)
    {
        var row = new GuildButton(guild).Named("rankedGuild");
        ShowPlace(row.ranking, guild.ranking);
        return row.Does(() => GuildManager.AskForGuildCard(guild.id));
    }

    /// <summary>
    /// Place 3 shows as #3; zero or less hides the label.
    /// </summary>
    static void ShowPlace(Label label, int place) => (label.Text, label.Active) = ($"#{place}", place > 0);

    void SearchRanking()
    {
        // Before the first answer there is no category to search in, so typing sends nothing.
        if (lastRankTab is not null) ChangeRankPage(lastRankTab, 0);
    }
}
