/*
 * Takes raids from the list through fights, loot and closing, partly on the local server and
 * partly with hand-written answers. AtList uses the server, while Alone opens one raid without it,
 * Fighting puts that raid into a run, and Play hands over the blows of one attack. A playback
 * takes time, so tests add up waits to look at a given moment, or send a newer answer in the
 * middle to see the older one stop. A raid and a run of it have separate ids, "tombs" and "run".
 */
using Quelt.Drive;
using Quelt.Engine;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class RaidTests
{
    const string Attack = "fightMonsterButton", Next = "nextFightMonsterButton", End = "endRaidButton";
    const string Claim = "claimRewardsButton", Start = "startRaidButton", Tile = "raidItem";
    /// <summary>
    /// Positions in the server's raid list. The veteran already has a run in the Tombs, so Attack
    /// can be tapped there without Start.
    /// </summary>
    const int Warrens = 0, Tombs = 1, Peak = 2;

    /// <summary>
    /// A finished run with three pieces of loot, two of which have a rarity off either end of the
    /// scale. Its time of 90061 seconds is 25 hours, 1 minute and 1 second.
    /// </summary>
    const string Finished = """
        {"end": true, "raid": {"_id": "run", "finished": true, "end_time": 90061, "levels": [{"level_type": 2}],
         "rewards_received": [{"amount": 5}, {"rarity": 99}, {"rarity": -1}]}}
        """;

    static Driver AtList() => new Driver(hero: "veteran").Login().Open("fight").Tap("to_raids").Settle();

    static Driver Alone() => new Driver(server: "none").LoginAlone().Open("raids")
        .Receive("get_raids", """{"raids": [{"_id": "tombs"}]}""").Step(2).Tap("button").Settle();

    static Driver Fighting(int health = 100, int full = 100) => Alone().Receive("get_active_raid", Run(health, full)).Step(2);

    /// <summary>
    /// Describes a run with a single level, so any "current" other than 0 points outside the list.
    /// The spaces between closing braces are needed, because two in a row would be read as the end
    /// of an inserted value.
    /// </summary>
    static string Run(int health, int full = 100, int current = 0) => $$"""
        {"raid": {"_id": "run", "raid_id": "tombs", "current_level": {{current}},
         "levels": [{"level_type": 1, "current_hp": {{health}}, "monster": {"hp": {{full}} } }] } }
        """;

    /// <summary>
    /// The steps are JSON objects joined by commas, without the surrounding brackets.
    /// </summary>
    static Driver Play(Driver game, string steps) => game.Receive("raid_fight_result", $$"""{"attacks": [{{steps}}]}""");

    [Fact]
    public void A_raid_is_entered_for_a_key_fought_to_its_end_and_paid_out()
    {
        using var game = AtList().Tap("button", Warrens).Settle();
        long gems = 0, keys = 0;
        // Taken before Start, which spends the key.
        game.Server.Edit(realm => (gems, keys) = (realm.Hero.Count(Goods.Gems), realm.Hero.Count(Goods.RaidKeys)));
        game.Tap(Start).Settle();
        // At most 60 taps, so a raid that cannot be finished fails at the tap on End instead of
        // hanging.
        for (var taps = 0; taps < 60 && !game.Has(End); taps++)
        {
            // The five steps let the tap take hold first. Otherwise the attack button, still
            // enabled, would end the wait before the playback had begun.
            game.Tap(game.Has(Next) ? Next : Attack).Step(5).WaitUntil(() => !game.Has(Attack) || game.IsEnabled(Attack));
        }

        // Claim stays disabled while the loot is being revealed, hence the wait.
        game.Tap(End).Step(5).WaitUntil(() => game.IsEnabled(Claim)).Tap(Claim).Settle().Wait(0.3).Back();

        Assert.Equal(["start", "fight", "raids"], game.History);
        // The one date left belongs to the run in the Tombs, which the finished Warrens must not
        // touch.
        Assert.Equal((3, 1, false), (game.Count("leaderboard"), game.Count("activeDate"), game.Has(Claim)));
        game.Server.Edit(realm =>
        {
            Assert.Equal(keys - 1, realm.Hero.Count(Goods.RaidKeys));
            // The loot varies from run to run, so the gems are checked against a range.
            Assert.InRange(realm.Hero.Count(Goods.Gems) - gems, 2, 4);
        });
    }

    [Fact]
    public void Refusals_leave_the_start_and_attack_buttons_usable()
    {
        using var game = AtList().Tap("button", Peak).Settle().Tap(Start).Settle();
        Assert.True(game.Shows("You must reach level 50") && game.Shows("<color=\"red\">• Key (You have 0)</color>"));
        Assert.True(game.Back().IsEnabled(Start));

        // The energy is taken on the server, so the client finds out through the refusal of its
        // attack.
        game.Back().Settle().Server.Edit(realm => realm.Vitals.Energy = 0);
        game.Tap("button", Tombs).Settle().Tap(Attack).Settle();
        Assert.True(game.Shows("no energy left"));
        Assert.True(game.Back().IsEnabled(Attack));
    }

    [Fact]
    public void A_run_outlasts_a_restart_until_it_is_closed()
    {
        using var game = AtList().Tap("button", Tombs).Settle().Tap(Attack).Wait(5);
        // The text is kept for comparison, as the damage of a real attack is not known beforehand.
        var health = game.TextOf("monsterHpBar");
        game.Restart().Login().Open("raids").Tap("button", Tombs).Settle();
        Assert.Equal((health, "amount of attacks: 1"), (game.TextOf("monsterHpBar"), game.TextOf("raidRound")));

        game.Tap("closeRaidButton").Wait(0.3).Tap("actionPopupBtnConfirm").Settle();
        Assert.Equal(["""{"raid_id": "tombs"}"""], game.Sent("close_raid"));
        Assert.Equal(("raids", 0), (game.Screen, game.Count("activeDate")));
        Assert.False(game.Open("start").Wait(0.2).Has("leaderboard"));
    }

    /// <summary>
    /// Looking up, starting and ranking name the raid, while attacking and moving on name the run.
    /// Mixing up the two ids would show in the list below.
    /// </summary>
    [Fact]
    public void Requests_name_the_raid_or_the_run_and_go_out_once()
    {
        using var game = Alone().Receive("get_raid", """{"raid": {"_id": "tombs"}}""").Step(2).Tap(Start);
        Assert.False(game.IsEnabled(Start));
        game.Receive("get_active_raid", Run(100)).Step(2).Tap(Attack).Tap("rankingButton");
        Assert.False(game.IsEnabled(Attack));
        // Next is tapped here and again after the following answer, yet a single next_fight_raid
        // may go out.
        game.Receive("show_info_popup", """{"special": "show_raid_finish"}""").Step(2).Back().Tap(Next);
        game.Receive("get_active_raid", Run(0)).Step(2).Tap(Next);

        Assert.Equal(
            [
                """get_raid {"raid_id":"tombs"}""",
                """start_raid {"raid_id":"tombs"}""",
                """fight_raid_monster {"raid_id": "run"}""",
                """raid_leaderboard {"raid_id": "tombs"}""", """next_fight_raid {"raid_id": "run"}""",
            ],
            game.Sent().Where(sent => sent.message.Contains("raid_id")).Select(sent => $"{sent.method} {sent.message}"));
    }

    /// <summary>
    /// The step marked as the end cuts off the ordinary blows behind it, so "never" is not logged,
    /// but the victory step of type 99 still plays.
    /// </summary>
    [Fact]
    public void A_playback_keeps_its_pace_and_after_the_last_blow_plays_only_the_victory()
    {
        using var game = Play(Fighting(), """
            {"user": 2, "log": "bite"}, {"user": 1, "type": 3, "end_hp": 60, "log": "rage"},
            {"user": 1, "type": 5, "crit": true, "attack": 65, "end_hp": -5, "end": true, "log": "last"},
            {"user": 2, "log": "never"}, {"type": 99, "log": "won"}
            """);

        // The waits add up to 0.1, 0.85, 1.1, 1.6 and 1.9 seconds. User 2's bite leaves the
        // monster's bar alone, and user 1's blows set it to their end_hp, even below zero.
        Assert.Equal("100/100", game.Wait(0.1).TextOf("monsterHpBar"));
        Assert.Equal(("60/100", "RAGE"), (game.Wait(0.75).TextOf("monsterHpBar"), game.TextOf("monsterSpecialTxt")));
        Assert.Equal(
            ("-5/100", new Color(1, 0, 0)), (game.Wait(0.25).TextOf("monsterHpBar"), game.Find<Label>("monsterDMG").Color));
        // At 1.6 seconds the special text is gone but the victory is still playing, so Next must
        // not be offered yet.
        Assert.False(game.Wait(0.5).Has("monsterSpecialTxt") || game.Has(Next));
        Assert.True(game.Wait(0.3).Has(Next) && !game.Has(Attack));
        Assert.Equal("bite\nrage\nlast\nwon", game.TextOf("fightLogs"));
    }

    [Fact]
    public void Odd_values_neither_crash_nor_hang_a_playback()
    {
        // A full health of 0 invites a division by zero, and the types 42 and -1 are unknown. The
        // attack button must come back all the same.
        using var game = Play(Fighting(full: 0).Tap(Attack), """{"user": 1, "type": 42}, {"user": 1, "type": -1}""");
        Assert.True(game.Wait(1.8).IsEnabled(Attack));

        // Level 7 does not exist in a run with one level, and the finish popup arrives while the
        // blows are still playing.
        Play(game.Receive("get_active_raid", Run(100, current: 7)), """{"user": 1, "end": true}, {"type": 99}""");
        game.Receive("show_info_popup", """{"special": "show_raid_finish"}""").Wait(1);
        Assert.True(game.Has("raidWaitContent"));
    }

    [Fact]
    public void A_newer_run_or_the_end_of_the_connection_ends_what_plays()
    {
        using var game = Play(Fighting(), """{"user": 1, "end_hp": 50}, {"user": 1, "end_hp": 0, "end": true}, {"type": 99}""");
        // The newer run arrives after the first blow. Had the old playback gone on, its second
        // blow would have put the health at 0 instead of 80.
        game.Wait(0.2).Receive("get_active_raid", Run(80)).Wait(2);
        Assert.Equal(("80/100", true), (game.TextOf("monsterHpBar"), game.IsEnabled(Attack)));

        // After 1.2 seconds one of three pieces is out. The node is kept so that it can be counted
        // after the connection has ended.
        var loot = game.Receive("get_active_raid", Finished).Wait(1.2).Find<Node>("raidRewardsScroll").Children[0];
        game.Disconnect("CUSTOM|Closed|Come back later").Wait(4);
        Assert.Single(loot.Children);
    }

    [Fact]
    public void Loot_is_revealed_a_piece_a_second_and_claimed_once()
    {
        // The second answer starts the reveal afresh: 2.6 seconds after it two pieces are out,
        // where counting from the first answer, 3.1 seconds back, would give three.
        using var game = Alone().Receive("get_active_raid", Finished).Wait(0.5).Receive("get_active_raid", Finished).Wait(2.6);
        Assert.Equal((2, false), (game.Count(Tile), game.IsEnabled(Claim)));
        Assert.Equal("Time: 25h:01m:01s", game.TextOf("endRaidTime"));

        // The third piece enables the button, and the tap locks it again, so the rewards are
        // claimed once.
        game.Wait(1).Tap(Claim);
        Assert.Equal((3, false), (game.Count(Tile), game.IsEnabled(Claim)));
        Assert.Equal(["""{"raid_id": "run"}"""], game.Sent("claim_raid_rewards"));
        Assert.Equal("You Get 5", game.Tap(Tile, 0).Wait(0.3).TextOf("itemPopupAmount"));
    }

    /// <summary>
    /// Both answers arrive while the settings are open, and neither may bring up its menu there.
    /// </summary>
    [Fact]
    public void An_answer_that_finds_the_player_elsewhere_does_not_cover_his_screen()
    {
        using var game = Fighting()
            .Open("settings")
            .Receive("get_active_raid", Run(100))
            .Receive("get_raids", """{"raids": [{}]}""");
        Assert.False(game.Wait(0.5).Has("RaidMenu") || game.Has("RaidsMenu"));
    }

    [Fact]
    public void The_leaderboard_writes_each_time_in_its_form_and_keeps_the_days()
    {
        // A negative time is written as 0s, units are left out until they are needed, and 90000
        // seconds stay 25 hours instead of turning into a day.
        var rows = string.Join(',', new[] { -3, 9, 61, 3661, 90000 }.Select(seconds => $$"""{"end_time": {{seconds}} }"""));
        using var game = Alone().Receive("get_raid_leaderboard", $$"""{"raid_leaderboard": [{{rows}}]}""").Wait(0.3);
        Assert.Equal(
            ["Time: 0s", "Time: 09s", "Time: 01m 01s", "Time: 01h 01m 01s", "Time: 25h 00m 00s"],
            game.Texts.Where(text => text.StartsWith("Time:", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_level_overview_leaves_out_the_summary_and_scrolls_to_the_current_level()
    {
        using var game = AtList().Tap("button", Tombs).Settle().Tap("levelsButton").Wait(0.3);
        var scroll = game.Find<ScrollView>("levelInfoScroll");
        // Eight levels are listed without the summary, and an offset above 0 shows that the list
        // has moved down from its top.
        Assert.Equal((8, 220), (scroll.Content.Children.Count, scroll.Offset));
        Assert.True(game.Shows("TURNS: 4"));
    }

    [Fact]
    public void The_end_of_the_connection_ends_a_playback()
    {
        // At 0.2 seconds the first blow is logged and the second is still to come, so the end of
        // the connection has a playback to stop.
        using var game = Play(Fighting(), """{"user": 1, "log": "first"}, {"user": 1, "log": "second"}""").Wait(0.2);
        var log = game.Find<Label>("fightLogs");

        game.Disconnect("Empty").Wait(3);

        Assert.Equal("first", log.Text);
    }

    /// <summary>
    /// A key with amount 0 gets no tile but still keeps the note away. An unknown sprite does not
    /// cost a held key its tile.
    /// </summary>
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("""{"amount": 0}""", 0, false)]
    [InlineData("""{"amount": 0}, {"amount": 2, "sprite": "no such key"}""", 1, false)]
    public void Only_held_keys_are_shown_and_only_an_empty_list_has_the_note(string keys, int tiles, bool note)
    {
        using var game = new Driver(server: "none").LoginAlone().Open("raids")
            .Receive("update_keys", $$"""{"keys": [{{keys}}]}""").Step(2);

        Assert.Equal((tiles, note), (game.Count(Tile), game.Has("noKeysInfo")));
    }

    /// <summary>
    /// A range whose ends are equal is told as one number, and an item marked as existing tells its
    /// own amount instead of the range.
    /// </summary>
    [Theory]
    [InlineData("""{"amount_min": 1, "amount_max": 3}""", "You Can Get 1-3")]
    [InlineData("""{"amount_min": 2, "amount_max": 2}""", "You Can Get 2")]
    [InlineData("""{"amount_max": 3, "exist": true, "amount": 7}""", "You Have 7")]
    public void A_possible_loot_tells_its_amount(string item, string told)
    {
        using var game = Alone().Receive("get_raid", $$"""{"raid": {"rewards": [{{item}}]} }""").Step(2);

        Assert.Equal(told, game.Tap(Tile).Wait(0.3).TextOf("itemPopupAmount"));
    }

    [Fact]
    public void A_run_that_has_timed_out_leads_back_to_the_list()
    {
        // The clock moves by the whole limit while the raid's screen is open, so the attack is
        // what reveals that the run has closed.
        using var game = AtList().Tap("button", Tombs).Settle().Skip(RaidInfo.TimeLimit).Tap(Attack).Settle();

        Assert.True(game.Shows("This raid has closed."));
        Assert.Equal(("raids", 0), (game.Screen, game.Count("activeDate")));
    }
}
