/*
 * Drives the arena and its live duels through a Driver and checks screens, figures, logs and the
 * requests sent. InDuel brings the veteran into a duel with the first opponent. From there a test
 * either taps on and lets the game server fight, or hands the client a round of its own through
 * Receive or Play, so that every blow and its timing are known. Driver calls are chained and run
 * from left to right, and waits add up, so each check holds for a moment counted from the round's
 * arrival. Fighters are read from the shared FightManager.Instance.
 */
using System.Text.Json;
using Quelt.Art;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class DuelTests
{
    const string Attack = "LiveBattleAttackBtn";

    /// <summary>
    /// The 2.3 seconds let the duel's opening pass, so that a test starts with a screen that takes
    /// taps. The caller owns the driver and must dispose of it.
    /// </summary>
    static Driver InDuel() => new Driver(hero: "veteran").Login().Open("arena").Tap("opponent", 0).Settle().Wait(2.3);

    [Fact]
    public void A_duel_cannot_be_left_resumes_after_a_restart_and_is_fought_to_its_end()
    {
        using var game = InDuel().Tap(Attack).Wait(2).Back();
        Assert.True(game.Shows("First you have to finish the fight!"));

        // The restart drops what the client knew, so only the server's record of the duel can lead
        // the login back to battle_live.
        game.Restart().Login().WaitUntil(() => game.Screen == "battle_live").Wait(3);
        // The bound of 100 rounds makes a duel that does not end fail at the next tap instead of
        // looping for ever.
        for (var round = 0; round < 100 && game.Has(Attack); round++) game.Tap(Attack).Wait(2.2);
        game.Tap("closeLiveButton").Settle().Open("arena");
        Assert.Equal("arena", game.Screen);
        game.Server.Edit(realm => Assert.Null(realm.Hero.Duel));
    }

    /// <summary>
    /// Speed 2 plays the two steps in about 0.9 seconds and speed 0 in twice that, so a zero must
    /// still give a finite pace.
    /// </summary>
    [Theory]
    [InlineData(2, 0.9)]
    [InlineData(0, 1.8)]
    public void Steps_play_at_the_rounds_speed_and_none_follows_the_last_blow(int speed, double seconds)
    {
        using var game = InDuel().Receive("round_live_v2", $$"""
            {"speed": {{speed}}, "steps": [{"me": true}, {"end": true, "status": -1}, {"logs": "Too late"}]}
            """);
        // The two waits bracket the moment: at speed 2 the buttons are missing after 0.8 seconds
        // and there after 1.1.
        Assert.False(game.Wait(seconds - 0.1).Has("loseLiveButtons"));
        Assert.True(game.Wait(0.3).Has("loseLiveButtons"));
        // The third step stands behind the one marked as the end, so its log must stay out even
        // after two more seconds.
        Assert.False(game.Wait(2).Shows("Too late"));
    }

    [Fact]
    public void An_opponents_row_makes_up_no_face_that_the_duel_would_contradict()
    {
        using var game = new Driver(hero: "veteran").Login().Open("arena");
        var rows = game.Find<PagedList>("playersList").Rows.Children.OfType<PlayerButton>().ToList();

        // With few rows a single shared picture would prove little, so the list must hold at least
        // four.
        Assert.True(rows.Count > 3);
        Assert.Equal([Icons.Guest], rows.Select(row => row.icon.Picture).Distinct());
    }

    [Fact]
    public void The_top_speed_must_be_bought()
    {
        using var game = InDuel().Tap("ChangeSpeedBattleBtn").Wait(0.3).Tap("\"X4\"").Settle();
        Assert.True(game.Shows("Unlock speed X4 first"));

        // Back closes the notice about the locked speed, and the purchase then selects X4 without
        // a second choice.
        game.Back().Tap("b4SpeedBuyBtn").Settle();
        Assert.EndsWith("X4", game.TextOf("ChangeSpeedBattleBtn"), StringComparison.Ordinal);
    }

    [Fact]
    public void Matchmaking_opens_a_duel_whose_loser_gets_up_when_the_screen_is_left()
    {
        using var game = new Driver(hero: "veteran").Login();
        // The trophies are set before the arena opens, since at 2700 it lists no opponents and
        // leaves matchmaking as the way into a duel.
        game.Server.Edit(realm => realm.Hero.Trophies = 2700);
        Assert.False(game.Open("arena").Has("opponent"));
        game.Tap("matchmaking").WaitUntil(() => game.Screen == "battle_live").Wait(2.3);
        // Feeding the round by hand settles the outcome with a single blow, where the server's own
        // round could go either way.
        game.Receive("round_live_v2", """{"speed": 1, "steps": [{"me": true, "end": true, "status": 1, "message": "Won"}]}""");
        // The figure is held here because its pose is checked again after the duel's screen has
        // been left.
        var opponent = FightManager.Instance.LiveBattleYou.Figure;
        Assert.Equal(("Won", HeroPose.Fallen), (game.Wait(1).TextOf("winLiveButton"), opponent.Pose));

        // The end button does not lead out straight after it appears, so the tap has to wait a
        // little longer.
        game.Wait(1.2).Tap("winLiveButton").Settle();
        Assert.Equal(("arena", HeroPose.Standing), (game.Screen, opponent.Pose));
    }

    [Fact]
    public void A_logout_in_mid_flash_leaves_nothing_locked()
    {
        // Without InDuel's wait of 2.3 seconds the duel is still opening when the logout comes.
        using var game = new Driver(hero: "veteran").Login().Open("arena").Tap("opponent", 0).Settle();
        GameManager.Instance.Logout();
        game.Wait(0.2);
        Assert.False(FightManager.Instance.flashActive || FightManager.Instance.liveFightActive);
    }

    [Fact]
    public void The_arena_pages_with_its_search()
    {
        // No server answers here, so the test supplies each list itself, starting with an empty
        // object that the arena must bear.
        using var game = new Driver(server: "none").LoginAlone().Open("arena").Receive("get_players", "{}");
        // The search is a lone quotation mark, which would break the request's JSON if it were not
        // escaped.
        game.Type("arenaInput", "\"").Receive("get_players", """{"page": 2, "arena_level": 99}""").Step(2).Tap("nextPage");
        // The next page is counted from the page in the last answer, 2 + 1 = 3, and keeps the
        // search. Opening the arena sends an empty message.
        Assert.Equal(["", """{"search_value": "\""}""", """{"page": 3, "search_value": "\""}"""], game.Sent("get_players"));
    }

    [Fact]
    public void A_round_that_is_lost_with_the_line_can_be_asked_for_again_after_the_reconnect()
    {
        // The line is cut before the tap, so this request gets no answer and must not leave the
        // button locked for the second try.
        using var game = InDuel().Disconnect().Tap(Attack);

        game.WaitUntil(() => game.IsConnected).Wait(1).Tap(Attack).Wait(3);

        Assert.Equal("battle_live", game.Screen);
        Assert.NotEqual("", game.TextOf("liveLogs").Trim());
    }

    [Fact]
    public void The_end_of_the_connection_ends_a_round_and_the_next_login_resumes_the_duel()
    {
        // After 0.3 seconds the first step is still playing and the second, with its log, is yet
        // to come.
        using var game = Play(InDuel(), """{"me": true}, {"logs": "Too late", "end": true}""").Wait(0.3);
        // The label is fetched while the duel is on screen, because it is read after the
        // connection has ended.
        var log = game.Find<Label>("liveLogs");

        game.Disconnect("Empty").Wait(3);
        Assert.DoesNotContain("Too late", log.Text, StringComparison.Ordinal);

        // The end in the hand-fed round is unknown to the server, whose duel is still open, so the
        // login resumes it with a usable attack button and no trace of a result.
        game.Login().WaitUntil(() => game.Screen == "battle_live").Wait(3);
        Assert.True(game.IsEnabled(Attack) && !game.Has("drawLiveButton"));
    }

    /// <summary>
    /// The last two rows show that a dodge sets the colour even when the blow is also a critical
    /// hit.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0xFFFFFF)]
    [InlineData(false, true, false, 0xFE1015)]
    [InlineData(true, true, true, 0xFFFF00)]
    [InlineData(false, false, true, 0xFFFF00)]
    public void A_step_dashes_wounds_the_defender_and_leaves_both_at_home(bool me, bool crit, bool dodge, int color)
    {
        var step = JsonSerializer.Serialize(new { me, critHit = crit, dodgeHit = dodge, hit = 50 });
        using var game = Play(InDuel(), step).Wait(0.4);
        var (left, right) = (FightManager.Instance.LiveBattleMe, FightManager.Instance.LiveBattleYou);
        // The hero stands on the left and the opponent on the right, so "me" decides who dashes
        // and who is hit.
        var (attacker, defender) = me ? (left, right) : (right, left);

        // At 0.4 seconds the attacker is in the middle, at 0. A hit of 50 from 200 leaves 150 /
        // 200 = 0.75, for a dodged blow too.
        Assert.Equal((0, 1, 0.75f), (attacker.Figure.X, attacker.Health.FillAmount, defender.Health.FillAmount));
        Assert.Equal(("50", Color.FromRgb(color), false), (defender.Damage.Text, defender.Damage.Color, attacker.Damage.Active));
        // A dodging defender is 50 further out than his home at 200. The absolute value lets one
        // check serve both sides.
        Assert.Equal(
            dodge ? (250, HeroPose.Climbing) : (200, HeroPose.Standing), (Math.Abs(defender.Figure.X), defender.Figure.Pose));

        // One second after the round's arrival both must be back at home, or the next dash would
        // start from the wrong place.
        game.Wait(0.6);
        Assert.Equal((-200, 200), (left.Figure.X, right.Figure.X));
        Assert.Equal((HeroPose.Standing, false), (defender.Figure.Pose, defender.Damage.Active));
    }

    /// <summary>
    /// Status 1 is a win, -1 a loss and 2 a draw, each with its own button. The blow's side, not
    /// the status, decides who falls, so the hero goes down in the drawn row.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "winLiveButton", 5)]
    [InlineData(false, -1, "loseLiveButtons", 0)]
    [InlineData(false, 2, "drawLiveButton", 0)]
    public void The_last_blow_fells_the_defender_and_only_the_players_brings_confetti(
        bool me, int status, string button, int bursts)
    {
        using var game = Play(InDuel(), JsonSerializer.Serialize(new { me, status, end = true, message = "Over" })).Wait(0.25);
        var defender = me ? FightManager.Instance.LiveBattleYou : FightManager.Instance.LiveBattleMe;

        // One effect is there whoever strikes, and the player's own last blow adds five, so the
        // container holds 6 children or 1.
        Assert.Equal((HeroPose.Fallen, 1 + bursts), (defender.Figure.Pose, game.Find<Node>("effectContainer").Children.Count));
        Assert.Equal(("Over", false), (game.Wait(0.8).TextOf(button), game.Has(Attack)));
        // This first tap comes about a second after the blow and must be ignored. The same button
        // works once 1.2 more seconds have passed.
        Assert.Equal("battle_live", game.Tap(button).Settle().Screen);
        Assert.Equal("arena", game.Wait(1.2).Tap(button).Settle().Screen);
    }

    /// <summary>
    /// Of 25 blows the first 25 - 20 = 5 are settled at once, in a single step, and the rest are
    /// played one by one.
    /// </summary>
    [Fact]
    public void A_long_round_animates_its_last_twenty_blows_but_logs_all_and_wounds_by_all()
    {
        var steps = Enumerable.Range(1, 25).Select(blow => JsonSerializer.Serialize(new { me = blow % 2 == 0, hit = blow, logs = $"Blow {blow}" }));
        using var game = Play(InDuel(), string.Join(',', steps)).Step();
        var (log, me, you) = (game.Find<Label>("liveLogs"), FightManager.Instance.LiveBattleMe, FightManager.Instance.LiveBattleYou);

        // Blows 1 to 5 go unseen: the opponent struck 1, 3 and 5, the hero 2 and 4.
        Assert.Equal("Blow 1\nBlow 2\nBlow 3\nBlow 4\nBlow 5", log.Text);
        Assert.Equal((191 / 200f, 194 / 200f), (me.Health.FillAmount, you.Health.FillAmount));

        // The log line of the last blow can appear before its wound, so a further second passes
        // before the health is read.
        game.WaitUntil(() => log.Text.EndsWith("Blow 25", StringComparison.Ordinal), within: 30).Wait(1);
        Assert.Equal(string.Join('\n', Enumerable.Range(1, 25).Select(blow => $"Blow {blow}")), log.Text);
        // The opponent's odd blows add up to 169 and the hero's even ones to 156, which leaves 200
        // - 169 = 31 and 200 - 156 = 44.
        Assert.Equal((31 / 200f, 44 / 200f), (me.Health.FillAmount, you.Health.FillAmount));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"speed": -3, "steps": [null, {"hit": 2147483647}, {"me": true, "hit": -2147483648}]}""")]
    public void An_empty_or_odd_round_gives_the_attack_button_back(string round)
    {
        using var game = InDuel();
        // Holding back the server's answer makes the hand-fed round the only one that can release
        // the button after the tap.
        game.HoldsAnswers = true;

        game.Tap(Attack).Receive("round_live_v2", round).Wait(3);

        Assert.True(game.IsEnabled(Attack));
    }

    [Fact]
    public void The_podium_holds_three_and_even_a_winner_who_cannot_be_dressed_opens_his_card()
    {
        // The avatar of "b" is broken JSON, so his figure cannot be dressed, yet his button must
        // still know whose card to ask for.
        using var game = new Driver(server: "none").LoginAlone().Open("arena").Receive("get_players", """
            {"winners": [{"_id": "a"}, {"_id": "b", "avatar": "{"}, {"_id": "c"}, {"_id": "d", "nickname": "Fourth"}]}
            """).Step(2);

        Assert.False(game.Shows("Fourth"));
        Assert.Equal(["""{"player_id": "b", "type": "season"}"""], game.Tap("char2Btn").Sent("get_player_info"));
    }

    /// <summary>
    /// Takes the steps as JSON objects joined by commas, without the brackets. Both fighters start
    /// at 200 of 200, so a hit of 50 takes a quarter of a bar, and speed 1 fixes the timing that
    /// the callers' waits rely on.
    /// </summary>
    static Driver Play(Driver game, string steps) => game.Receive("round_live_v2", $$"""
        {"speed": 1, "user_start_hp": 200, "user_max_hp": 200, "op_start_hp": 200, "op_max_hp": 200, "steps": [{{steps}}]}
        """);
}
