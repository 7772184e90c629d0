/*
 * Builds the board's tasks anew from today's sheet whenever they are listed, claimed or checked
 * for the badge. The tasks themselves are not stored; the sheet holds the deeds and the claimed
 * ids. The lists agree through the day because the prey and the gold and experience rewards depend
 * on the sheet's Period and Level, which are fixed when it is begun.
 */
namespace Quelt.Server;

/// <summary>The classic task list, which is renewed every day and pays by the hero's level.</summary>
public sealed class NoticeBoardFeature(Realm realm) : Feature(realm)
{
    TaskSheetsFeature Sheets => Get<TaskSheetsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("get_tasks", SendTasks);
        routes.On("claim_task", Claim);
    }

    public override void SetBadges(Badges badges) =>
        badges.Tasks |= TasksOf(Sheets.Today).Any(task => Sheets.Today.CanClaim(task.Id, task.Goal));

    TaskRule[] TasksOf(TaskSheet day)
    {
        var prey = PreyOf(day);
        var contest = ContestSeason.At(Now);
        var tokens = new Reward(Goods.ContestTokens, 10, contest.Token);
        // A day begun at level 10 pays 150 + 600 = 750 gold or 40 + 250 = 290 experience, even if
        // the hero gains a level before he claims.
        Reward gold = new(Goods.Gold, 150 + 60 * day.Level), exp = new(Goods.Exp, 40 + 25 * day.Level);
        // One deed can serve several tasks. TaskSheet counts a kill both under its kind and under
        // its subject, so five kills of the prey finish the bounty and also stand as 5 of 20 for
        // roads and 5 of 30 for contest.
        return
        [
            new("bounty", $"Wanted: {prey.Name}", "Bring them down", "win_monster",
                new(DeedKind.MonsterKilled, 5, prey.Id), gold),
            new("roads", "Keep the roads safe", "Defeat monsters", "win_monster_fights",
                new(DeedKind.MonsterKilled, 20), exp),
            new("puzzle", "The torn tapestry", "Solve the daily puzzle", "solve_puzzle",
                new(DeedKind.PuzzleSolved, 1), Gems(5)),
            new("crowd", "Please the crowd", "Fight in the arena", "fight_players",
                new(DeedKind.ArenaFought, 3), gold),
            new("relics", "Relics for the scholar", "Explore the ruins", "explore_ruins",
                new(DeedKind.RuinsExplored, 1), Gems(3)),
            new("anvil", "Sparks at the anvil", "Upgrade items", "upgrade_items",
                new(DeedKind.ItemUpgraded, 3), gold),
            new("alarm", "Answer the alarm bell", "Fight a boss", "fight_boss",
                new(DeedKind.BossFought, 1), exp),
            new("drill", "Morning drill", "Finish a training", "train_stats",
                new(DeedKind.TrainingFinished, 1), exp),
            new("luck", "Try your luck", "Spin the wheel", "spin_wheel",
                new(DeedKind.WheelSpun, 1), gold),
            new("contest", contest.Title, "Defeat monsters", "win_monster_fights",
                new(DeedKind.MonsterKilled, 30), tokens),
        ];
    }

    static Reward Gems(int count) => new(Goods.Gems, count);

    // One of the three strongest monsters that are no match for him, in turns.
    static MonsterInfo PreyOf(TaskSheet day)
    {
        // TakeLast gives the strongest only if Bestiary.All runs from weak to strong. At level 10
        // the limit is 8; at levels 1 to 3 it is 1, so the bestiary needs a monster of that level
        // that is not Hard, or the remainder below would divide by zero. With three left, day 7
        // takes index 1.
        var within = Bestiary.All.Where(monster => !monster.Hard && monster.Level <= Math.Max(1, day.Level - 2))
            .TakeLast(3)
            .ToList();
        return within[day.Period % within.Count];
    }

    void SendTasks() => Send("get_tasks", new
    {
        list = TaskRule.Rows(TasksOf(Sheets.Today), Sheets.Today),
        refresh = Midnight,
        refresh_seconds = SecondsToMidnight,
    });

    void Claim(Request request)
    {
        var today = Sheets.Today;
        var task = TasksOf(today).FirstOrDefault(task => task.Id == request.Text("task_id"));
        Require(task is not null, "This task is no longer on the board.", NotFound);

        // Throws if the task is unfinished or was claimed before, so it has to come before the
        // reward is paid.
        today.Claim(task.Id, today.Reached(task.Goal));
        Sheets.Award(task.Reward);
        Report(DeedKind.TaskClaimed);
        SendTasks();
    }
}
