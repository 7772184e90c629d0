/*
 * Covers the ranking screen and the player cards opened from it. With the local server, taps and
 * searches are followed by a check of which get_ranking requests left the client. With no server,
 * odd answers are fed in by hand to see what the screen keeps. Sent hands over the requests made
 * since it was last asked, so the order of checks within a test matters.
 */
using Quelt.Art;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class RankingTests
{
    [Fact]
    public void TabsSearchAndPagesAskForWhatIsShown()
    {
        using var game = new Driver(hero: "veteran").Login().Tap("to_ranking").Settle();
        Assert.Equal([Query("level", "", 0)],
            game.Sent("get_ranking"));
        // Reopening the screen asks nothing, since the list already fetched is still there.
        Assert.Empty(game.Back().Settle().Open("ranking").Sent("get_ranking"));

        game.Type("rankingInput", "e").Settle().Tap("nextPage").Settle();
        game.Tap("rank_guild").Settle().Type("rankingInput", "\"").Settle();

        // A new search or a new tab starts again at page 0, and changing tab also drops the search
        // text: after page 1 of "e", the guild tab asks for "" at page 0.
        Assert.Equal(
            [Query("level", "e", 0), Query("level", "e", 1), Query("guild", "", 0), Query("guild", "\\\"", 0)],
            game.Sent("get_ranking"));
        Assert.False(game.Has("rankedGuild"));
    }

    [Fact]
    public void RowsAndTheOwnButtonOpenCards()
    {
        using var game = new Driver(hero: "veteran").Login().Open("ranking");
        // The name is read before the tap, so the card can be compared with the row that opened
        // it.
        var best = game.Find<PlayerButton>("rankedPlayer").title.Text;

        Assert.Contains(best, game.Tap("rankedPlayer", 0).Settle().TextOf("infoScrollTxt"));
        Assert.Contains("Aldermane", game.Back().Tap("myStatsButton").Settle().TextOf("infoScrollTxt"));

        game.Back().Tap("rank_guild").Settle().Tap("rankedGuild", 0);
        // A raw string can't end in a quote on the same line, so the quote is added separately.
        // The id itself is left open.
        Assert.StartsWith("""{"guild_id":""" + '"', Assert.Single(game.Sent("get_guild_info")));
    }

    [Fact]
    public void AParagonReplacesTheLevelAndAnUnknownCategoryEmptiesTheList()
    {
        using var game = new Driver(server: "none").LoginAlone().Open("ranking")
            .Receive("get_ranking", """{"category": "trophies", "players": [{"level": 250, "paragon": 3, "ranking": 0}]}""");
        var row = game.Find<PlayerButton>("rankedPlayer");
        // Paragon 3 is shown in place of level 250, and a ranking of 0 hides the ranking label.
        Assert.Equal(("Level: <color=#d8ff00>3</color>", false), (row.level.Text, row.ranking.Active));

        // The bare Sent clears earlier requests from the record. The unknown category empties the
        // list but isn't taken over, so the next search still asks for "level".
        game.Receive("get_ranking", """{"category": "pets", "players": [{}]}""").Sent();
        Assert.False(game.Has("rankedPlayer") || game.Has("nextPage"));
        Assert.Equal([Query("level", "x", 0)], game.Type("rankingInput", "x").Sent("get_ranking"));
    }

    [Fact]
    public void ACardKeepsWhatAnOddAnswerCannotReplace()
    {
        using var game = new Driver(server: "none").LoginAlone()
            .Receive("get_player_info", """{"avatar": "{}", "arena": 3}""")
            .Receive("get_player_info", """{"avatar": "not json", "arena": 99, "king": true}""")
            .Receive("get_player_info", """{"avatar": null, "arena": 1, "text": "Faceless"}""");

        // The badge is still that of arena 3, although 99 and then 1 arrived with an unreadable
        // and a null avatar. The king icon from the second answer and the text from the third are
        // shown.
        Assert.Equal(ArenaPictures.Badges[3], game.Find<Image>("arenaIconPlayerInfo").Picture);
        Assert.True(game.Has("kingIconPlayerInfo") && game.Shows("Faceless"));
    }

    /// <summary>
    /// The search text is pasted in as it is, so a caller must escape it first, as the test does
    /// for a lone quote.
    /// </summary>
    static string Query(string category, string search, int page) =>
        $$"""{"category": "{{category}}", "search_value": "{{search}}", "page": {{page}}}""";
}
