/*
 * Claims of rewards are tested for a veteran hero, whose progress already holds both earned and
 * unearned entries. Refusal is recognised by an "error" message among the answers, and time-bound
 * rules are reached by moving the rig's clock and logging in again.
 */
using Quelt.Server;

namespace Quelt.Tests;

public sealed class TaskRewardsTests
{
    [Theory]
    [InlineData("claim_task", "task_id", "roads", "crowd")]
    [InlineData("claim_achievement", "achievement_id", "kill_1000_monsters", "kill_5000_monsters")]
    [InlineData("claim_new_task", "task_id", "daily_monsters", "daily_arena")]
    [InlineData("claim_general_task_reward", "quest_id", "hunter_9", "gladiator_4")]
    [InlineData("claim_contest_task", "task_id", "festival_monsters", "festival_arena")]
    [InlineData("claim_battlepass_reward", "level_id", "4", "5")]
    public void A_reward_is_paid_only_when_earned_and_only_once(string method, string key, string earned, string open)
    {
        var client = new ServerRig(HeroChoice.Veteran).Login();
        // Sends one claim under the key that the method expects. The pass also needs to be told
        // which kind of reward is meant, and "False" asks for the one that is not premium.
        bool Refused(string id)
        {
            var payload = new Dictionary<string, string> { [key] = id };
            if (method == "claim_battlepass_reward") payload["premium"] = "False";
            return client.Ask(method, payload).Methods.Contains("error");
        }

        // The order matters: an unearned id and an unknown one are refused, the earned one is
        // paid, and the same claim sent again is refused because the first was paid.
        Assert.Equal([true, true, false, true], new[] { open, "-1", earned, earned }.Select(Refused));
    }

    [Fact]
    public void Premium_rewards_are_for_kings()
    {
        var rig = new ServerRig(HeroChoice.Veteran);
        var client = rig.Login();
        var claim = new { level_id = "1", premium = "True" };

        rig.Server.Edit(realm => realm.Hero.KingUntil = default);
        Assert.Contains("error", client.Ask("claim_battlepass_reward", claim).Methods);
        rig.Server.Edit(realm => realm.Hero.KingUntil = DateTimeOffset.MaxValue);
        Assert.Contains("tasks_rewards", client.Ask("claim_battlepass_reward", claim).Methods);
    }

    /// <summary>
    /// Both rows fit a rig clock that starts at noon UTC: at +9 it is 21:00, three hours before
    /// midnight, and at -8 it is 04:00, twenty hours before.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(-8, 20)]
    public void The_daily_puzzle_is_paid_once_until_the_players_own_midnight(int zone, int hoursLeft)
    {
        var rig = new ServerRig(HeroChoice.Veteran);
        rig.Zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(zone), "far", "far");
        Assert.Equal(hoursLeft * 3600, rig.Login().Ask("task_skip_puzzle")["get_tasks_puzzle"].Number("refresh_seconds"));

        // One second before midnight the skipped puzzle still counts as done; the next second
        // brings an unsolved one.
        rig.Wait(hoursLeft * 3600 - 1);
        Assert.Contains("error", rig.Login().Ask("tasks_solve_puzzle", new { moves = 40 }).Methods);
        rig.Wait(1);
        Assert.False(rig.Login().Get("get_tasks_puzzle").Flag("solved"));
    }

    [Fact]
    public void A_new_season_begins_with_nothing()
    {
        var rig = new ServerRig(HeroChoice.Veteran);
        rig.Login();
        rig.Wait(28 * 24 * 3600);

        var page = rig.Login().Get("get_new_tasks");
        Assert.Equal(0, (int)page["battlepass_info"]!["level"]!);
        Assert.Equal(0, (int)page["contest_info"]!["points_progress"]!);
    }
}
