/*
 * Counts what a guild member does in a day and turns finished tasks into experience for his guild.
 * Deeds arrive through OnDeed and gather in a sheet on the hero; Claim checks that sheet against a
 * rule's goal and adds the reward to the guild. All access to the sheet goes through Today, which
 * swaps it for an empty one when the day has changed.
 */
namespace Quelt.Server;

/// <summary>A member's daily tasks. Their experience goes to the guild.</summary>
public sealed class GuildTasksFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// The first deed and number are the goal, the second pair the reward: 15 monsters slain give
    /// the guild 120 experience. The id is what a claim names and what the sheet is told has been
    /// claimed.
    /// </summary>
    static readonly TaskRule[] Rules =
    [
        new("patrol", "Walk the borders", "Slay monsters", "win_monster_fights",
            new(DeedKind.MonsterKilled, 15), new(Goods.Exp, 120)),
        new("colours", "Show our colours", "Win in the arena", "win_arena_fights",
            new(DeedKind.ArenaWon, 3), new(Goods.Exp, 150)),
        new("armoury", "Keep your steel keen", "Upgrade items", "upgrade_items",
            new(DeedKind.ItemUpgraded, 2), new(Goods.Exp, 100)),
        new("luck", "Bring us luck", "Spin the wheel", "spin_wheel",
            new(DeedKind.WheelSpun, 1), new(Goods.Exp, 80)),
        new("relics", "Relics for the hall", "Explore the ruins", "explore_ruins",
            new(DeedKind.RuinsExplored, 1), new(Goods.Exp, 200)),
    ];

    /// <summary>
    /// Reading this can write: on a new day it stores a fresh sheet on the hero, so yesterday's
    /// progress and claims are dropped without a timer.
    /// </summary>
    TaskSheet Today => Hero.GuildTasks.Period == Now.GameDay().DayNumber
        ? Hero.GuildTasks
        : Hero.GuildTasks = new TaskSheet { Period = Now.GameDay().DayNumber };

    public override void Register(Routes routes)
    {
        routes.On("get_guild_tasks", SendTasks);
        routes.On("guild_claim_task", Claim);
    }

    public override void SetUpVeteran()
    {
        // Added straight to the sheet, past the guild check in OnDeed. Fifteen monsters are just
        // enough for the patrol task.
        Today.Add(new Deed(DeedKind.MonsterKilled, 15));
        Today.Add(new Deed(DeedKind.ArenaWon));
    }

    public override void OnDeed(Deed deed)
    {
        // Deeds done without a guild are lost to the tasks, and kinds that no rule asks for are
        // not recorded.
        if (Hero.GuildId.Length > 0 && Rules.Any(rule => rule.Goal.Kind == deed.Kind))
            Today.Add(deed);
    }

    void SendTasks()
    {
        // Called for its refusal alone, so that a hero without a guild gets no list.
        Get<GuildsFeature>().Own();
        Send("get_guild_tasks", new
        {
            list = TaskRule.Rows(Rules, Today).ToList(),
            refresh = Midnight,
            refresh_seconds = SecondsToMidnight,
        });
    }

    void Claim(Request request)
    {
        var rule = Array.Find(Rules, rule => rule.Id == request.Text("task_id"));
        Require(rule is not null, "There is no such task.", NotFound);
        Today.Claim(rule.Id, Today.Reached(rule.Goal));
        Get<GuildsFeature>().Own().Exp += rule.Reward.Count;
        Popup("Task complete", $"Your guild gains {Wording.Precious($"{rule.Reward}")}.", "reward_little");
        SendTasks();
    }
}
