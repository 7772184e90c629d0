/*
 * Builds the ranking screen: four tabs, a name search, a button for the player's own card and the
 * paged list. Tab taps go to ChangeRankTab and typing to SearchRanking.
 */
namespace Quelt;

public sealed partial class StatsManager
{
    /// <summary>
    /// Must keep the order of RankCategories: Zip pairs them by position, so the third tab, GUILDS,
    /// gets "guild".
    /// </summary>
    readonly TabStrip rankTabs = new(RankTab("LEVEL"), RankTab("TROPHIES"), RankTab("GUILDS"), RankTab("LAST_SEASON"));
    readonly InputField rankingInput = Ui.SearchField("Search by name").Prompting("SEARCH");
    readonly GameButton myStatsButton = Ui.Primary("My card", Icons.Stats).Compact();
    readonly PagedList rankingContainer = new PagedList(Icons.Ranking, "Nobody of that name is ranked here").ReportingNoResults();

    internal Node BuildRanking()
    {
        foreach (var (tab, category) in rankTabs.Tabs.Zip(RankCategories))
            tab.Named($"rank_{category}").Does(() => ChangeRankTab(category));
        rankingInput.onValueChanged.AddListener(_ => SearchRanking());
        return Ui.Screen(
            "Ranking",
            Ui.Illustration(CommunityPictures.HallOfFame).Tall(220),
            rankTabs,
            Ui.Row(rankingInput.Grow(), myStatsButton.Sized(260, 96).Does(MyStatsPopup)),
            rankingContainer);
    }

    static Tab RankTab(string captionKey) => new Tab(captionKey).With(tab => tab.Caption.Localized(captionKey));
}
