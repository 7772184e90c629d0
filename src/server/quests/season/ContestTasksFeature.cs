/*
 * Runs the festival on two sheets: the day's sheet holds task progress and claims, and the
 * season's sheet holds the points and the two prizes. ClaimTask moves a finished task's points
 * from the one to the other, and ClaimPrizes pays what those points have reached.
 * TaskSheetsFeature owns the sheets and pays the rewards. After each claim the season page is sent
 * again with this tab.
 */
namespace Quelt.Server;

/// <summary>The season's festival: tasks that are renewed daily, and whose points add up to two prizes.</summary>
sealed class ContestTasksFeature(Realm realm) : Feature(realm), ISeasonTab
{
    /// <summary>
    /// Points are not spent on a prize: the first is due at 120 and the main one at 400 of the same
    /// total.
    /// </summary>
    const int StagePoints = 120, PrizePoints = 400, TwoStages = 2;
    const string StageId = "festival_stage", PrizeId = "festival_prize";

    static readonly Reward StageReward = new(Goods.Gems, 40), Prize = new(Goods.AvatarPart, Name: "Helmet-Winged Helm");

    /// <summary>
    /// A full day is worth 20 + 25 + 30 + 15 + 10 = 100 points, so the first prize takes two days
    /// and the main prize four.
    /// </summary>
    static readonly PointTask[] Tasks =
    [
        new("festival_monsters", "Clear the lantern road", "monsters", new(DeedKind.MonsterKilled, 20), 20),
        new("festival_arena", "Win the festival jousts", "arena", new(DeedKind.ArenaWon, 2), 25, new(Goods.WheelTickets)),
        new(
            "festival_ruins", "Fetch old fire from the ruins", "ruins", new(DeedKind.RuinsExplored, 2), 30,
            new(Goods.RedGems, 2)),
        new("festival_forge", "Forge lantern hooks", "blacksmith", new(DeedKind.ItemUpgraded, 5), 15),
        new("festival_energy", "Spend energy on the feast", "fight", new(DeedKind.EnergySpent, 120), 10),
    ];

    public bool HasSomethingToClaim => StageWaits || PrizeWaits || Tasks.Any(task => Sheets.Today.CanClaim(task.Id, task.Goal));

    TaskSheetsFeature Sheets => Get<TaskSheetsFeature>();
    TaskSheet Season => Sheets.Season;
    /// <summary>
    /// Stays true above the main prize's points too, until the stage is claimed.
    /// </summary>
    bool StageWaits => Season.Points >= StagePoints && !Season.Claimed.Contains(StageId);
    bool PrizeWaits => Season.Points >= PrizePoints && !Season.Claimed.Contains(PrizeId);

    public override void Register(Routes routes)
    {
        routes.On("claim_contest_task", ClaimTask);
        routes.On("claim_contest_task_reward", ClaimPrizes);
    }

    /// <summary>
    /// Leaves the veteran 15 points short of the first prize, just what the forge task gives.
    /// </summary>
    public override void SetUpVeteran() => Season.Points = 105;

    public IEnumerable<object> Rows() => PointTask.Rows(Tasks, Sheets.Today);

    /// <summary>
    /// The progress shown stops at 400, though the sheet may hold more. The plain reward fields
    /// speak of the main prize and the reward2 fields of the first.
    /// </summary>
    public object Info() => new
    {
        contest_id = $"festival_{Season.Period}",
        name = "Lantern Festival",
        description = $"The {Wording.Precious("Lantern Festival")} is on! Its tasks are renewed every day.\n\n"
            + $"{StagePoints} points: {StageReward}\n{PrizePoints} points: the {RewardLooks.Of(Prize).Name}",
        start_time = Wording.ZonedDate(Sheets.SeasonStart),
        end_time = Wording.ZonedDate(Sheets.SeasonEnd),
        allow_tasks_refresh = true,
        type = TwoStages,
        points = PrizePoints,
        points_progress = Math.Min(Season.Points, PrizePoints),
        reward = Season.Claimed.Contains(PrizeId),
        reward2_points = StagePoints,
        reward2 = Season.Claimed.Contains(StageId),
        reward_icon = Prize.Name,
    };

    void ClaimTask(Request request)
    {
        var task = PointTask.Claim(Tasks, request, Sheets.Today);
        // Adds to the season's sheet, so the points outlast the day's tasks.
        Season.Points += task.Points;
        if (task.Extra is { } extra)
            Sheets.Award(extra);
        Report(DeedKind.TaskClaimed);
        Get<SeasonPageFeature>().SendPage(this);
    }

    // The client offers no claim after the main prize, so a first stage that still waits is paid along with it.
    void ClaimPrizes()
    {
        (bool Waits, string Id, Reward Reward)[] prizes = [(StageWaits, StageId, StageReward), (PrizeWaits, PrizeId, Prize)];
        // From 120 to 399 points only the stage can be due; from 400 both can, if neither is
        // claimed.
        var due = prizes.Where(prize => prize.Waits).ToList();
        Require(due.Count > 0, "The festival has no reward waiting for you.", NothingToClaim);

        // Both ids are marked before anything is paid, which turns StageWaits and PrizeWaits false
        // for the next request.
        Season.Claimed.AddRange(due.Select(prize => prize.Id));
        Sheets.Award([.. due.Select(prize => prize.Reward)]);
        Get<SeasonPageFeature>().SendPage(this);
    }
}
