/*
 * Covers guild wars from the proposal to the replay and the history. Wars opens the war screen of
 * a veteran on a full server, while Replay feeds a serverless client a made-up fight whose blows
 * are spelled as a string of foes, and Struck reads back which of them were shown. The last two
 * tests leave the client out and let two players talk to the server, to check who may propose,
 * accept and watch a war and that it survives a restart.
 */
using System.Text.Json;
using Quelt.Drive;
using Quelt.Server;
using static Quelt.Tests.Playing;

namespace Quelt.Tests;

public sealed class GuildWarTests
{
    static Driver Wars() => Go(new Driver("veteran").Login(), "nav_guild", "to_guild_war");

    static Driver Alone() => new Driver(server: "none").LoginAlone();

    /// <summary>Ann meets one foe a blow, named by a letter; Bob and Cid exist.</summary>
    static Driver Replay(string foes) => Alone().Receive("get_war_info", JsonSerializer.Serialize(new
    {
        fight = new
        {
            players = new[] { "Ann", "Bob", "Cid" }.Select(nickname => new { _id = nickname[..1], nickname, level = 7 }),
            logs = foes.Select((foe, index) => new
            {
                log = $"[{index}]", player_id = "A", second_player = $"{foe}", player_hit = true,
                player_hp = 1, player_max_hp = 4, second_hp = 5, second_max_hp = 0,
            }),
        },
    }));

    /// <summary>
    /// Each log line is its blow's index in brackets, so "[0][5][6]" becomes "056". This stays
    /// unambiguous only for up to ten blows.
    /// </summary>
    static string Struck(Driver game) => string.Concat(game.TextOf("liveLogs").Where(char.IsDigit));

    [Fact]
    public void ANewcomerJoinsIsMatchedAndWatchesTheWarToItsEnd()
    {
        using var game = Go(
            new Driver().Login(), "nav_guild", "The High Crown", "infoScrollJoin", "guildJoinBtn", "infoPopupButton");
        Go(game, "nav_guild", "to_guild_war");
        // A newcomer to the guild gets neither the proposals nor the search, but matchmaking is
        // open to him.
        Assert.False(game.Has("to_war_proposals") || game.Has("guildSearchInput"));

        Assert.StartsWith("Wanderer", Go(game, "matchmaking").TextOf("liveTitle"));
        // The same button does two things: during the replay it jumps ahead, and once the war is
        // over it leaves the screen.
        Assert.True(game.Wait(2.5).Tap("skipWarBtn").Wait(5).Shows("falls!"));
        Assert.Equal("guild_war", Go(game, "skipWarBtn").Screen);
        Assert.Equal(1, Go(game, "to_guild_wars_history").Count("pastWar"));
    }

    [Fact]
    public void ALeaderProposesAcceptsAndDeclines()
    {
        using var game = Go(Wars(), "enemyGuild", "infoScrollStartWar", "infoPopupButton");
        Assert.False(game.Has("infoScrollStartWar"));

        Go(game, "to_war_proposals", "buttonRevenge", "actionPopupBtnConfirm");
        Assert.StartsWith("""{"guild_id":"proposal-of-""", Assert.Single(game.Sent("start_guild_war")));
        Assert.Equal("battle_live", game.Screen);
        Assert.Equal(3, game.Wait(2.5).Back().Settle().Count("buttonRevenge"));
        // The reset declines the three proposals still open after one was accepted.
        Assert.False(Go(game, "guildResetWarsBtn", "actionPopupBtnConfirm").Has("buttonRevenge"));
        Assert.Equal(7, Go(game.Back().Settle(), "to_guild_wars_history").Count("pastWar"));
    }

    [Fact]
    public void TheOverviewSearchesPagesAndKeepsItsPodium()
    {
        using var game = Wars().Type("guildSearchInput", "\"").Settle();
        Assert.Equal("""{"search_value": "'", "type": "list"}""", game.Sent("get_guild_wars")[^1]);

        // The faked page holds a null row and a single winner. Turning on from page 1 must ask for
        // page 2, and the third podium button must still lead to the guild it showed before.
        Go(game.Receive("get_guild_wars", """{"page": 1, "list": [null], "winners": [{"_id": "w"}]}"""), "nextPage");
        Assert.Equal(["""{"type": "list", "page": 2, "search_value": "'"}"""], game.Sent("get_guild_wars"));
        Go(game, "guild3Btn");
        Assert.Equal(["""{"guild_id":"guild-of-wings-22", "type":"arena"}"""], game.Sent("get_guild_info"));
    }

    [Theory]
    [InlineData("to_war_proposals", "get_war_proposals", """{"type": "list", "page": 3, "search_value": ""}""")]
    [InlineData("to_guild_wars_history", "get_guild_wars_history", """{"page": 3}""")]
    public void TheProposalsAndTheHistoryTurnTheirPages(string button, string method, string payload)
    {
        using var game = Go(Go(Wars(), button).Receive(method, """{"page": 2}"""), "nextPage");
        // The first request, sent on opening the list, has an empty payload; the second comes from
        // the page button and asks for 2 + 1.
        Assert.Equal(["", payload], game.Sent(method));
    }

    /// <summary>
    /// By 2.4 seconds only blow 0 has landed. Skipping then goes to the last two blows, giving
    /// "056"; the next button goes to the last blow against B, number 3, and plays on against C.
    /// With no further foe it changes nothing, and a tap during the flash is ignored. X is not
    /// among the players, so that replay ends after blow 1 and never reaches the B behind it.
    /// </summary>
    [Theory]
    [InlineData("BBBBCCC", null, 2.4, "0123456")]
    [InlineData("BBBBCCC", "skipWarBtn", 1.2, "0123456")] // during the flash
    [InlineData("BBBBCCC", "skipWarBtn", 2.4, "056")]
    [InlineData("BBBBCCC", "nextWarBtn", 2.4, "03456")]
    [InlineData("BBBB", "nextWarBtn", 2.4, "0123")]
    [InlineData("BBXB", null, 2.4, "01")]
    [InlineData("", null, 2.4, "")]
    public void TheButtonsChooseWhichBlowsAreStruck(string foes, string? button, double at, string struck)
    {
        using var game = Replay(foes).Wait(at);
        if (button is not null) game.Tap(button);
        Assert.Equal(struck, Struck(game.Wait(9)));
        Assert.Equal("start", Go(game, "skipWarBtn").Screen);
    }

    [Fact]
    public void NoMaximumMeansAnEmptyBarAndTheSessionEndsTheReplay()
    {
        using var game = Replay("BBBBBBBB").Wait(2.4);
        var (mine, theirs) = (FightManager.Instance.LiveBattleMe.Health, FightManager.Instance.LiveBattleYou.Health);
        Assert.Equal("Ann (7 lvl) vs Bob (7 lvl)", game.TextOf("liveTitle"));
        // One of four health points fills a quarter; a maximum of zero must give an empty bar, not
        // a division by zero.
        Assert.Equal((0.25f, 0f), (mine.FillAmount, theirs.FillAmount));

        game.Disconnect(CloseReasons.DoubleSession).WaitUntil(() => game.Screen == "login", within: 2);
        // The bar was fetched before the session ended. A replay still running would set it again,
        // so the value left at 1 proves that it has stopped.
        mine.FillAmount = 1;
        game.Wait(3);
        Assert.Equal(1, mine.FillAmount);
    }

    [Fact]
    public void AReplayStopsWhenADuelOfThePlayersOwnTakesTheScreen()
    {
        using var game = Replay("BBBBBBBB").Wait(2.4);

        game.Receive("check_live_battle", """
            {"name": "Dora", "level": 9, "user_hp": 3, "user_max_hp": 4, "op_hp": 4, "op_max_hp": 4}
            """).Wait(5);

        // The duel clears the old log, and no later blow of the replay may write into it; the bar
        // follows the duel's 3 of 4 points.
        Assert.Equal(("You vs Dora (9 lvl)", ""), (game.TextOf("liveTitle"), Struck(game)));
        Assert.Equal(0.75f, FightManager.Instance.LiveBattleMe.Health.FillAmount);
        Assert.True(game.IsEnabled("LiveBattleAttackBtn"));
    }

    [Fact]
    public void AProposalBetweenTwoLeadersWaitsForItsAnswerAndIsFoughtOnce()
    {
        var rig = new ServerRig(HeroChoice.Veteran);
        // Bob has to leave his guild before he can found one of his own and face Ann as its
        // leader.
        var (ann, bob) = (rig.Login(), rig.Login("bob").Ask("leave_guild"));
        bob.Get("create_guild", new { name = "Upstarts", sprite = "oak", invite_only = false });
        var upstarts = new { guild_id = bob.Get("get_guild_members").At("guild").Text("id") };
        // The list is filtered by Ann's guild, since other guilds may have proposals there too,
        // and it is asked for anew at each call.
        string[] Proposals() => [.. bob.Get("get_war_proposals").Rows()
            .Where(row => row.Text("id") == SeededGuilds.VeteransId).Select(row => row.Text("prop_id"))];

        Assert.Equal("war_request", ann.Ask("request_guild_war", upstarts)["show_info_popup"].Text("special"));
        Assert.Equal(["error"], ann.Ask("request_guild_war", upstarts).Methods);
        Assert.Empty(bob.Get("get_guild_wars_history").Rows());

        var proposal = new { guild_id = Assert.Single(Proposals()) };
        // The side that proposed cannot accept its own proposal; after Bob's acceptance the same
        // id is used up.
        Assert.Equal(["error"], ann.Ask("start_guild_war", proposal).Methods);
        Assert.Equal("Duskwatch", bob.Ask("start_guild_war", proposal)["get_war_info"].At("fight").Text("prop_name"));
        Assert.Equal(["error"], bob.Ask("start_guild_war", proposal).Methods);
        Assert.Empty(Proposals());

        var (hers, his) = (ann.Get("get_guild_wars_history").Rows()[0], bob.Get("get_guild_wars_history").Rows()[0]);
        // Both guilds see the same war with the sign of its status turned: if his is 1, hers must
        // be -1.
        Assert.Equal((his.Text("id"), -his.Number("status")), (hers.Text("id"), hers.Number("status")));
    }

    [Fact]
    public void AWarIsItsGuildsOwnAndPlaysTheSameAfterARestart()
    {
        using var data = new TemporaryData();
        var rig = new ServerRig(HeroChoice.New, data.Folder.Location);
        var client = rig.Login().Ask("join_guild", new { guild_id = "guild-of-paw-2" });
        // Joining made the client a plain member, who may not propose, start or reset wars, yet
        // may ask for matchmaking below.
        foreach (var method in new[] { "request_guild_war", "start_guild_war", "guild_reset_wars" })
            Assert.NotNull(client.Ask(method, new { guild_id = "guild-of-oak-3" })["error"]);

        var war = client.Ask("guild_matchmaking")["get_war_info"];
        var asked = new { war_id = war.At("fight").Text("_id") };
        rig.Restart();
        // The whole answer is compared as text, so each blow of the war must come out the same
        // after the restart.
        Assert.Equal(war.ToJsonString(), rig.Login().Get("get_war_info", asked).ToJsonString());
        Assert.NotNull(
            rig.Login("bob").Ask("join_guild", new { guild_id = "guild-of-crown-24" }).Ask("get_war_info", asked)["error"]);
    }
}
