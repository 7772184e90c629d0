/*
 * Checks the seasonal tasks screen with its daily, general, contest and battle pass tabs. One test
 * plays a veteran through the tabs against a server; the others build an answer as JSON and hand
 * it to a client without one. Contest and Pass wrap their part of the answer and go through Page,
 * which opens the screen and clears the record of requests. What a test then reads with Sent was
 * caused by its own taps.
 */
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class SeasonTests
{
    const string PassClaim = "claim_battlepass_reward";

    static Driver Page(string answer)
    {
        var game = new Driver(server: "none").LoginAlone();
        // The closing Sent drops the requests made by logging in and opening the screen.
        game.Open("new_tasks").Receive("get_new_tasks", answer).Step(2).Sent();
        return game;
    }

    /// <summary>
    /// Takes the inside of the info object, without its braces. The spaces between the closing
    /// braces are needed: four in a row do not compile in a string with two dollar signs.
    /// </summary>
    static Driver Contest(string info) => Page($$"""{"tab": 3, "contest_exist": true, "contest_info": { {{info}} } }""");

    static Driver Pass(int level, bool premium)
    {
        // Level numbers in the reward names let a test tap one slot by its text. Truth values are
        // spelled out here because lowering the whole text, as Contest's caller does, would also
        // change names and ids such as "L1".
        var levels = Enumerable.Range(1, 10).Select(number => $$"""
            {"level": {{number}}, "level_id": "L{{number}}", "level_unlocked": {{(number <= level ? "true" : "false")}},
             "common_rewards": [{"reward_name": "A{{number}}"}, {"reward_name": "B{{number}}"}, {"reward_name": "Third"}],
             "premium_rewards": [{"reward_name": "P{{number}}"}]}
            """);
        return Page($$"""
            {"tab": 4, "battlepass_exist": true,
            "battlepass_info": {"end_time": "2026-03-07 17:30:00Z", "exp": 40, "max_level": 10,
             "level": {{level}}, "premium": {{(premium ? "true" : "false")}}, "levels": [{{string.Join(",", levels)}}] } }
            """);
    }

    [Fact]
    public void The_veteran_claims_on_every_tab_and_stays_on_it()
    {
        using var game = new Driver(hero: "veteran").Login().Tap("to_new_tasks").Settle();
        game.Tap("claimButton").Wait(0.2);
        Assert.True(game.Shows("50/100"));

        game.Tap("taskTabGeneral").Tap("claimGeneralButton").Wait(0.5).Tap("collectRewards");
        Assert.True(game.Shows("Hunter, rank 10"));

        game.Tap("taskTabContest").Tap("claimButton").Wait(0.2).Tap("claimReward").Wait(0.5);
        Assert.Equal("Gems 40", game.TextOf("rewardContainer"));
        // The contest's progress is read without tapping its tab again, which shows that
        // collecting the reward left the player on it.
        Assert.True(game.Tap("collectRewards").Shows("Progress -  125/400") && !game.Has("claimReward"));

        game.Tap("taskTabBattlePass");
        Assert.Equal(("Lv. 5", "10 / 100"), (game.TextOf("battlepassLevel"), game.TextOf("battlepassExp")));
        game.Tap("\"40 energy\"", 1).Wait(0.5);
        Assert.Equal("Gold 2500 Energy x40", game.TextOf("rewardContainer"));
    }

    /// <summary>
    /// The quote inside the daily id checks that ids are escaped in the payload. An empty payload
    /// means that the claim goes out with no data.
    /// </summary>
    [Theory]
    [InlineData(1, "claimButton", "claim_new_task", """{"task_id":"d\"1"}""")]
    [InlineData(1, "claimReward", "claim_new_task_reward", "")]
    [InlineData(2, "claimGeneralButton", "claim_general_task_reward", """{"quest_id":"q"}""")]
    [InlineData(3, "claimButton", "claim_contest_task", """{"task_id":"c"}""")]
    [InlineData(3, "claimReward", "claim_contest_task_reward", "")]
    public void A_claim_is_sent_once_until_the_page_is_redrawn(int tab, string button, string method, string payload)
    {
        // The daily task marked as received comes first and must offer no button, or the tap would
        // claim "taken". The general quest is marked as received as well, yet its claim is
        // expected.
        var answer = $$"""
            {"tab": {{tab}}, "daily_progress": {"claim_reward": true}, "contest_exist": true, "contest_info": {},
             "daily_tasks": [{"id": "taken", "finished": true, "received": true}, {"id": "d\"1", "finished": true}],
             "quests": [{"id": "q", "finished": true, "received": true}], "contest_tasks": [{"id": "c", "finished": true}]}
            """;
        using var game = Page(answer).Tap(button).Tap(button);
        // Two taps, one request: the second must be ignored while the first is unanswered, and
        // without the rotator showing.
        Assert.Equal([payload], game.Sent(method));
        Assert.False(game.Rotator);
        // Sent forgets what it has returned, so the single request here is a new one, made
        // possible by the redrawn page.
        Assert.Single(game.Receive("get_new_tasks", answer).Tap(button).Sent(method));
    }

    [Theory]
    [InlineData("ruins", "ruins")]
    [InlineData("nowhere", "new_tasks")]
    public void Go_opens_the_named_screen_if_there_is_one(string menu, string screen)
    {
        // For an unknown name the player stays on the page, and its button must still be there.
        using var game = Page($$"""{"tab": 1, "daily_tasks": [{"menu": "{{menu}}"}]}""").Tap("goTo").Settle().Wait(0.5);
        Assert.Equal(screen, game.Screen);
        Assert.Equal(screen == "new_tasks", game.Has("goTo"));
    }

    /// <summary>
    /// Type 1 has one stage at 100 points, type 2 a further one at 40, and type 3 has no bar. With
    /// type 2, 60 points and reward2 taken, the stage at 40 is spent and 60 is below 100, so
    /// nothing is offered; at 100 points the claim returns.
    /// </summary>
    [Theory]
    [InlineData(1, 60, false, false, false)]
    [InlineData(1, 100, false, false, true)]
    [InlineData(2, 39, false, false, false)]
    [InlineData(2, 40, false, false, true)]
    [InlineData(2, 60, false, true, false)]
    [InlineData(2, 100, false, true, true)]
    [InlineData(2, 100, true, false, false)]
    [InlineData(3, 100, false, false, false)]
    public void The_contest_bar_offers_each_stage_once(int type, int points, bool reward, bool reward2, bool offered)
    {
        using var game = Contest($"""
            "type": {type}, "points": 100, "reward2_points": 40, "points_progress": {points},
            "reward": {reward}, "reward2": {reward2}
            """.ToLowerInvariant());
        Assert.Equal((offered, type == 2, type != 3), (game.Has("claimReward"), game.Has("reward2"), game.Shows("Progress -  ")));
    }

    [Theory]
    [InlineData("2026-03-07 12:00:00Z", "true", true, true)]
    [InlineData("2026-03-07 12:00:00Z", "false", true, false)]
    [InlineData("soon", "true", false, false)]
    public void The_contest_counts_down_to_its_end_and_its_reset(string end, string refresh, bool ends, bool resets)
    {
        // The spaces at both ends keep the quotes of the content apart from those that delimit the
        // string.
        using var game = Contest($""" "end_time": "{end}", "allow_tasks_refresh": {refresh}, "description": "The rules" """);
        // The game's clock stands just past noon, three days before the end. That leaves two days
        // and nearly 24 hours, shown as 02d, and 11:59 until midnight. An end that cannot be read
        // hides both countdowns, even with the refresh allowed.
        Assert.Equal((ends, resets), (game.Shows("Contest ends in: 02d"), game.Shows("Tasks resets in: 11:59")));
        Assert.True(game.Tap("infoButton").Shows("The rules"));
    }

    [Theory]
    [InlineData("""{"tab": 5, "daily_tasks": null, "daily_progress": null, "quests": [null]}""", 0)]
    [InlineData(
        """{"tab": 0, "contest_exist": true, "contest_info": null, "battlepass_exist": true, "battlepass_info": null}""", 1)]
    public void An_odd_answer_leaves_a_page_that_can_be_used(string answer, int extraTabs)
    {
        using var game = Page(answer);
        // The "exist" flags alone decide whether the two extra tabs appear, so they are there even
        // when their info is null.
        Assert.Equal((extraTabs, extraTabs), (game.Count("taskTabContest"), game.Count("taskTabBattlePass")));
        Assert.False(game.Has("TaskTabContentDaily"));
        Assert.True(game.Tap("taskTabDaily").Shows("Resets in: 11:59"));
    }

    [Fact]
    public void The_rewards_popup_writes_each_type_in_its_own_way()
    {
        // The second answer must replace the first, as "Old" is missing from the expected text.
        // Type 3 writes the bare amount, type 4 puts an x before it and type 5 leaves it out.
        using var game = Page("{}").Receive("tasks_rewards", """{"rewards": [{"name": "Old", "type": 1}]}""").Receive(
            "tasks_rewards",
            """
            {"rewards": [{"name": "Exp", "type": 3, "amount": 7}, {"name": "Key", "type": 4, "amount": 2},
                {"name": "Hat", "type": 5, "amount": 1}]}
            """);
        Assert.Equal("Exp 7 Key x2 Hat", game.TextOf("rewardContainer").Trim());
    }

    [Fact]
    public void The_pass_opens_at_the_players_level()
    {
        using var game = Pass(level: 3, premium: false);
        Assert.Equal(1125, game.Find<ScrollView>("passLevelScroll").Offset);
        Assert.True(game.Shows("Battlepass ends in: 03d 05h"));
        // Ten levels make nine "levelUp" controls, and the last level stands in "levelBot".
        Assert.Equal((9, "10"), (game.Count("levelUp"), game.TextOf("levelBot")));
        Assert.False(game.Shows("Third"));
    }

    /// <summary>
    /// The payload names the level and the side of the pass but not the reward, so tapping B1
    /// claims level 1 as a whole. P1 without premium and A2 above the player's level send nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "P1", """{"level_id":"L1", "premium":"True"}""")]
    [InlineData(false, "B1", """{"level_id":"L1", "premium":"False"}""")]
    [InlineData(false, "P1", null)]
    [InlineData(true, "A2", null)]
    public void Only_an_unlocked_slot_of_the_pass_sends_its_claim(bool premium, string slot, string? payload)
    {
        using var game = Pass(level: 1, premium).Tap($"\"{slot}\"").Tap($"\"{slot}\"");
        // SingleOrDefault gives null if nothing was sent and throws if both taps got through, so
        // this also checks that a claim goes out once.
        Assert.Equal(payload, game.Sent(PassClaim).SingleOrDefault());
    }
}
