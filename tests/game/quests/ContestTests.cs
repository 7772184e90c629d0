/*
 * Checks the contest pages, the links that lead to them, and the ranking. A link can come with the
 * launch, through LaunchedBy, or later through the device's Resume; it waits until the hero is
 * logged in and is then used up. SoleInstance covers a second start of the program, which passes
 * its link to the instance that already holds the data folder. The ranking test talks to the
 * server without screens.
 */
using Quelt.Desktop;
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class ContestTests
{
    static Driver LaunchedBy(string link) => new(new DriverOptions { Game = new GameOptions { Hero = "veteran", Link = link } });

    /// <summary>
    /// A place of 0 means unranked, so the hero's own line falls back to his level.
    /// </summary>
    [Theory]
    [InlineData(7, "Ranking: #7")]
    [InlineData(0, "Level: 12")]
    public void A_ranking_page_leads_to_its_neighbours_and_its_players(int place, string ownLine)
    {
        using var game = new Driver(server: "none").LoginAlone().Open("contest_info").Receive("get_contest", $$"""
            {"contest": {"name": "moon"}, "page": 2, "list": [{"id": "p1", "nickname": "<b>Bo", "ranking": 41}],
             "show_player": true, "player": {"ranking": {{place}}, "level": 12} }
            """).Step();
        Assert.True(game.Shows(ownLine));
        Assert.False(game.Has("puzzleBtn"));
        Assert.Equal(["""{"name": "moon", "page": 3}"""], game.Tap("nextPage").Sent("get_contest"));
        game.Receive("empty", "{}").Step();
        Assert.Equal(["""{"player_id": "p1"}"""], game.Tap("\"#41\"").Sent("get_player_info"));
        // Null in place of the contest, a row or the player must be survived, and the hero's own
        // line then disappears.
        Assert.False(
            game.Receive("get_contest", """{"contest": null, "list": [null], "player": null}""").Step().Has("playerInfo"));
    }

    /// <summary>
    /// The name is the text between the first question mark and the next, and what stands before it
    /// does not matter. An empty name still opens the page, whereas a link without a question mark
    /// leaves the start screen. Quotes and backslashes are escaped in the request.
    /// </summary>
    [Theory]
    [InlineData("thalvor://contest?easter?more", "easter")]
    [InlineData("thalvor://contest?", "")]
    [InlineData("x?a\"b\\", "a\\\"b\\\\")]
    [InlineData("thalvor://contest", null)]
    public void A_launching_link_opens_its_contest_after_the_login(string link, string? name)
    {
        using var game = LaunchedBy(link).Login().Wait(1);
        Assert.Equal(name is null ? "start" : "contest_info", game.Screen);
        Assert.Equal(name is null ? [] : [$$"""{"name": "{{name}}", "page": 0}"""], game.Sent("get_contest"));
    }

    [Fact]
    public void A_later_link_replaces_a_waiting_one_and_each_is_opened_once()
    {
        using var game = LaunchedBy("x?easter");
        game.Local.Device.Resume("x?pirate");
        Assert.Equal(["""{"name": "pirate", "page": 0}"""], game.Login().Wait(1).Sent("get_contest"));

        // Coming back without a link must not open the pirate contest again; a new link during the
        // session opens without another login.
        game.Back().Settle().Local.Device.Resume();
        Assert.Equal("start", game.Wait(1).Screen);
        game.Local.Device.Resume("x?turtle");
        Assert.True(game.Settle().Shows("Turtle Days"));
    }

    [Fact]
    public async Task A_second_start_hands_its_link_to_the_owner_of_the_data_folder()
    {
        using var game = new Driver(server: "none");
        using (var first = SoleInstance.ClaimOrHandOver(game.DataFolder, ""))
        {
            Assert.NotNull(first);
            // The second start runs on a thread of its own while this one polls for the link, for
            // at most 20 seconds. Its null result means that it did not become the owner.
            var second = Task.Run(() => SoleInstance.ClaimOrHandOver(game.DataFolder, "x?easter"));
            string? link = null;
            SpinWait.SpinUntil(() => (link = first.TakeHandOver()) is not null, TimeSpan.FromSeconds(20));
            Assert.Equal("x?easter", link);
            Assert.Null(await second);
            // A link is handed out once.
            Assert.Null(first.TakeHandOver());
        }

        // Disposing of the first owner frees the folder for the next claim.
        using var next = SoleInstance.TryClaim(game.DataFolder);
        Assert.NotNull(next);
    }

    [Fact]
    public void Another_real_hero_is_ranked_by_the_tokens_that_he_has_won_in_this_contest()
    {
        var rig = new ServerRig();
        rig.Login("bob").Ask("set_nickname", new { nickname = "Bob" });
        // The tokens are given while the first contest runs. Forty days later another one is on,
        // and the 9000 no longer put Bob on top.
        rig.Server.Edit(realm => realm.Wallet.Give(Server.Goods.ContestTokens, 9000));
        string Leader(string name) => rig.Login().Get("get_contest", new { name, page = 0 }).Rows()[0].Text("nickname");

        Assert.Equal("Bob", Leader("saint_patricks"));
        rig.Wait(TimeSpan.FromDays(40).TotalSeconds);
        Assert.NotEqual("Bob", Leader("easter"));
    }
}
