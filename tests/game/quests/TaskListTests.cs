/*
 * Checks the lists of tasks and of achievements, which share their entries' controls but differ in
 * where an entry leads. With shows a single made-up entry to a client without a server, for the
 * rules of buttons, icons and fights. The tests that start a plain Driver play against a server
 * instead, and follow a reward from the list to the hero's purse or into the next day.
 */
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class TaskListTests
{
    /// <summary>
    /// The list's name serves both as the screen and as the end of the method's name, so it must
    /// fit both. An empty entry gives an empty list. The default hero can just afford a fight: with
    /// 3 energy he would be refused.
    /// </summary>
    static Driver With(string list, string entry, int hp = 50, int energy = 4)
    {
        var game = new Driver(server: "none").LoginAlone($$"""{"hp": {{hp}}, "max_hp": 50, "energy": {{energy}}}""");
        game.Open(list).Receive($"get_{list}", $$"""{"list": [{{entry}}]}""").Step(2).Sent();
        return game;
    }

    [Fact]
    public void A_bounty_is_fought_from_the_board_paid_once_and_renewed_next_day()
    {
        using var game = new Driver().Login().Tap("to_tasks").Settle();
        for (var fight = 0; fight < 5; fight++)
        {
            Assert.True(game.Shows($"Bring them down ({fight}/5)"));
            // Refilled on the server before each fight, as a hero without health would be sent to
            // the shaman instead.
            game.Server.Edit(realm => realm.Vitals.Health = realm.Vitals.MaxHealth);
            game.Tap("goTo", 0).Settle().Tap("winButton").Settle();
            Assert.Equal("tasks", game.Screen);
        }

        game.Tap("claimReward").Settle();
        Assert.Equal(["""{"task_id":"bounty"}"""], game.Sent("claim_task"));
        Assert.Equal("Gold 210", game.TextOf("rewardContainer"));
        game.Tap("collectRewards");
        Assert.True(game.Has("claimed") && !game.Has("claimReward"));

        // A restart on the same day must bring the claimed bounty back as claimed; only the
        // skipped day below starts the count again at 0.
        game.Restart().Login().Open("tasks");
        Assert.True(game.Has("claimed"));
        game.Skip(TimeSpan.FromDays(1)).Restart().Login().Open("tasks");
        Assert.True(game.Shows("Bring them down (0/5)") && !game.Has("claimed"));
    }

    /// <summary>
    /// The same type can lead elsewhere in the other list: "kill_boss" opens the boss from the
    /// achievements but stays put in the tasks. A monster task with a null or empty target stays
    /// put too. The target is raw JSON, so null and the empty string are written differently.
    /// </summary>
    [Theory]
    [InlineData("tasks", "win_monster_fights", "monsters")]
    [InlineData("tasks", "fight_players", "arena")]
    [InlineData("tasks", "fight_boss", "boss")]
    [InlineData("tasks", "train_stats", "training")]
    [InlineData("tasks", "spin_wheel", "rewards")]
    [InlineData("tasks", "upgrade_items", "blacksmith")]
    [InlineData("tasks", "solve_puzzle", "task_puzzle")]
    [InlineData("tasks", "kill_boss", "tasks")]
    [InlineData("tasks", "fight_monster", "tasks")]
    [InlineData("tasks", "win_monster", "tasks", "\"\"")]
    [InlineData("achievements", "kill_boss", "boss")]
    [InlineData("achievements", "explore_ruins", "ruins")]
    [InlineData("achievements", "solve_puzzle", "achievements")]
    public void Go_leads_to_where_the_task_is_done(string list, string type, string screen, string target = "null")
    {
        using var game = With(list, $$"""{"task_type": "{{type}}", "target_id": {{target}}}""").Tap("goTo").Settle();
        Assert.Equal(screen, game.Screen);
        Assert.Equal(screen == "task_puzzle" ? 1 : 0, game.Sent("get_tasks_puzzle").Count);
        Assert.Empty(game.Sent("fight"));
    }

    /// <summary>
    /// Health is looked at before anything else here: at 0 the hero lands at the shaman. With 3
    /// energy he stays on the list and is told that he needs 4, and with exactly 4 he fights.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "shaman", 0)]
    [InlineData(50, 3, "tasks", 0)]
    [InlineData(50, 4, "battle", 1)]
    public void Only_a_fit_hero_fights_a_tasks_monster(int hp, int energy, string screen, int fights)
    {
        using var game = With("tasks", """{"task_type": "fight_monster", "target_id": "r\"1"}""", hp, energy)
            .Tap("goTo")
            .Settle();
        Assert.Equal(screen, game.Screen);
        Assert.Equal(energy == 3, game.Shows("You need at least 4 energy"));
        // With 0 fights Repeat gives an empty sequence, so the same line checks that no request
        // was made.
        Assert.Equal(Enumerable.Repeat("""{"type": "monster", "monster_id":"r\"1", "ref":"task"}""", fights), game.Sent("fight"));
    }

    /// <summary>
    /// Icons depend on the list as well: "contest_12" has one among the tasks but none among the
    /// achievements.
    /// </summary>
    [Theory]
    [InlineData("tasks", "contest_12", true)]
    [InlineData("tasks", "contest_18", false)]
    [InlineData("achievements", "contest_12", false)]
    [InlineData("achievements", "exp", true)]
    public void Only_a_known_reward_has_an_icon(string list, string reward, bool shown)
    {
        using var game = With(list, $$"""{"reward_type": "{{reward}}"}""");
        Assert.Equal(shown, game.Has("rewardIcon"));
    }

    [Fact]
    public void An_achievement_is_claimed_and_paid()
    {
        using var game = new Driver().Login().Tap("to_achievements").Settle();
        var gold = 0L;
        game.Server.Edit(realm => gold = realm.Hero.Count(Goods.Gold));

        // Back closes the rewards popup, and must not leave the achievements.
        game.Tap("claimReward").Settle().Back();
        Assert.Equal(["""{"achievement_id":"first_login"}"""], game.Sent("claim_achievement"));
        game.Server.Edit(realm => Assert.Equal(gold + 200, realm.Hero.Count(Goods.Gold)));
        Assert.Equal("achievements", game.Screen);
        Assert.False(game.Has("taskRewardsPopup") || game.Has("claimReward"));
    }

    [Fact]
    public void An_empty_list_still_offers_the_games_service_which_needs_a_sign_in()
    {
        using var game = With("achievements", "").Tap("leaderboardsGoogle");
        Assert.True(game.Shows("Something went wrong. Try again!"));

        // The message has to be closed before the next button can be tapped. The rotator then
        // stays, since there is no server to answer the resync.
        game.Back().Tap("achievementsPrefResync");
        Assert.Equal([""], game.Sent("resync_achievements"));
        Assert.True(game.Rotator);
    }
}
