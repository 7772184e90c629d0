using Quelt.Art;
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class DuelTests
{
    const string Attack = "LiveBattleAttackBtn";

    static Driver InDuel() => new Driver(hero: "veteran").Login().Open("arena").Tap("opponent", 0).Settle().Wait(2.3);

    [Fact]
    public void A_duel_cannot_be_left_resumes_after_a_restart_and_is_fought_to_its_end()
    {
        using var game = InDuel().Tap(Attack).Wait(2).Back();
        Assert.True(game.Shows("First you have to finish the fight!"));

        game.Restart().Login().WaitUntil(() => game.Screen == "battle_live").Wait(3);
        for (var round = 0; round < 100 && game.Has(Attack); round++) game.Tap(Attack).Wait(2.2);
        game.Tap("closeLiveButton").Settle().Open("arena");
        Assert.Equal("arena", game.Screen);
        game.Server.Edit(realm => Assert.Null(realm.Hero.Duel));
    }

    [Theory]
    [InlineData(2, 0.9)]
    [InlineData(0, 1.8)]
    public void Steps_play_at_the_rounds_speed_and_none_follows_the_last_blow(int speed, double seconds)
    {
        using var game = InDuel().Receive("round_live_v2", $$"""
            {"speed": {{speed}}, "steps": [{"me": true}, {"end": true, "status": -1}, {"logs": "Too late"}]}
            """);
        Assert.False(game.Wait(seconds - 0.1).Has("loseLiveButtons"));
        Assert.True(game.Wait(0.3).Has("loseLiveButtons"));
        Assert.False(game.Wait(2).Shows("Too late"));
    }

    [Fact]
    public void The_top_speed_must_be_bought()
    {
        using var game = InDuel().Tap("ChangeSpeedBattleBtn").Wait(0.3).Tap("\"X4\"").Settle();
        Assert.True(game.Shows("Unlock speed X4 first"));

        game.Back().Tap("b4SpeedBuyBtn").Settle();
        Assert.EndsWith("X4", game.TextOf("ChangeSpeedBattleBtn"), StringComparison.Ordinal);
    }

    [Fact]
    public void Matchmaking_opens_a_duel_whose_loser_gets_up_when_the_screen_is_left()
    {
        using var game = new Driver(hero: "veteran").Login().Open("arena").Receive("get_players", """{"match": true}""");
        game.Tap("matchmaking").WaitUntil(() => game.Screen == "battle_live").Wait(2.3);
        game.Receive("round_live_v2", """{"speed": 1, "steps": [{"me": true, "end": true, "status": 1, "message": "Won"}]}""");
        var opponent = FightManager.Instance.LiveBattleYou.Figure;
        Assert.Equal(("Won", HeroPose.Fallen), (game.Wait(1).TextOf("winLiveButton"), opponent.Pose));

        game.Tap("winLiveButton").Settle();
        Assert.Equal(("arena", HeroPose.Standing), (game.Screen, opponent.Pose));
    }

    [Fact]
    public void A_logout_in_mid_flash_leaves_nothing_locked()
    {
        using var game = new Driver(hero: "veteran").Login().Open("arena").Tap("opponent", 0).Settle();
        GameManager.Instance.Logout();
        game.Wait(0.2);
        Assert.False(FightManager.Instance.flashActive || FightManager.Instance.liveFightActive);
    }

    [Fact]
    public void The_arena_pages_with_its_search()
    {
        using var game = new Driver(server: "none").LoginAlone().Open("arena").Receive("get_players", "{}");
        game.Type("arenaInput", "\"").Receive("get_players", """{"page": 2, "arena_level": 99}""").Step(2).Tap("nextPage");
        Assert.Equal(["", """{"search_value": "\""}""", """{"page": 3, "search_value": "\""}"""], game.Sent("get_players"));
    }
}
