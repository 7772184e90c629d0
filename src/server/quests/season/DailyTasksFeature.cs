/*
 * Scores the day's tasks on the sheet that TaskSheetsFeature keeps for today and fills as deeds
 * are reported. A claim must first pass the sheet's check, which throws if it refuses; then the
 * points go to the bar and to the battle pass, and the page is sent with this tab shown. A full
 * bar has a reward of its own, noted in the same Claimed list under BarId, so no task may share
 * that id.
 */
namespace Quelt.Server;

/// <summary>The daily tasks. Their points fill the day's bar and count as experience of the battle pass.</summary>
sealed class DailyTasksFeature(Realm realm) : Feature(realm), ISeasonTab
{
    const int FullBar = 100;
    const string BarId = "daily_bar";

    /// <summary>
    /// The points add up to 130, so the bar can be filled with up to 30 of them left unearned.
    /// </summary>
    static readonly PointTask[] Tasks =
    [
        new("daily_first", "Win your first fight of the day", "monsters", new(DeedKind.MonsterKilled, 1), 10),
        new("daily_monsters", "Defeat 15 monsters", "monsters", new(DeedKind.MonsterKilled, 15), 25),
        new("daily_arena", "Fight 3 duels in the arena", "arena", new(DeedKind.ArenaFought, 3), 20),
        new("daily_upgrade", "Upgrade an item", "blacksmith", new(DeedKind.ItemUpgraded, 1), 15),
        new("daily_ruins", "Explore the ruins", "ruins", new(DeedKind.RuinsExplored, 1), 20),
        new("daily_wheel", "Spin the wheel", "rewards", new(DeedKind.WheelSpun, 1), 10),
        new("daily_shop", "Buy an item", "shop", new(DeedKind.ItemBought, 1), 10),
        new("daily_boss", "Fight a boss", "boss", new(DeedKind.BossFought, 1), 20),
    ];

    public bool HasSomethingToClaim => BarWaits || Tasks.Any(task => Today.CanClaim(task.Id, task.Goal));

    TaskSheet Today => Get<TaskSheetsFeature>().Today;
    bool BarWaits => Today.Points >= FullBar && !Today.Claimed.Contains(BarId);

    public override void Register(Routes routes)
    {
        routes.On("claim_new_task", ClaimTask);
        routes.On("claim_new_task_reward", ClaimBar);
    }

    public override void SetUpVeteran()
    {
        // Gives the veteran 10 + 15 = 25 points. This goes around ClaimTask, so his battle pass
        // does not advance and no page is sent.
        foreach (var task in Tasks.Where(task => task.Id is "daily_first" or "daily_upgrade"))
        {
            Today.Claimed.Add(task.Id);
            Today.Points += task.Points;
        }
    }

    public IEnumerable<object> Rows() => PointTask.Rows(Tasks, Today);

    public object Progress() => new { points = Math.Min(Today.Points, FullBar), claim_reward = BarWaits };

    void ClaimTask(Request request)
    {
        var task = PointTask.Claim(Tasks, request, Today);
        Today.Points += task.Points;
        Get<BattlePassFeature>().Advance(task.Points);
        Report(DeedKind.TaskClaimed);
        Get<SeasonPageFeature>().SendPage(this);
    }

    void ClaimBar()
    {
        Today.Claim(BarId, Today.Points >= FullBar);
        // Level is the one the sheet was begun with: a day begun at level 10 pays 500 + 1500 =
        // 2000 gold.
        Get<TaskSheetsFeature>().Award(new(Goods.Gold, 500 + 150 * Today.Level), new(Goods.Gems, 10), new(Goods.WheelTickets));
        Get<SeasonPageFeature>().SendPage(this);
    }
}
