namespace Quelt.Server;

/// <summary>Counts the hero's deeds for the day and for life, turns the days and the seasons, and pays what is claimed.</summary>
public sealed class TaskSheetsFeature(Realm realm) : Feature(realm)
{
    const int SeasonDays = 28;

    public TaskSheet Today => Hero.DaySheet = Current(Hero.DaySheet, Now.GameDay().DayNumber);
    public TaskSheet Season => Hero.SeasonSheet = Current(Hero.SeasonSheet, SeasonNumber);
    public TaskSheet Pass => Hero.PassSheet = Current(Hero.PassSheet, SeasonNumber);

    public DateTimeOffset SeasonStart => new(DateOnly.FromDayNumber(SeasonNumber * SeasonDays), TimeOnly.MinValue, Now.Offset);
    public DateTimeOffset SeasonEnd => SeasonStart.AddDays(SeasonDays);

    int SeasonNumber => Now.GameDay().DayNumber / SeasonDays;

    // Begun here, so that merely looking at them later leaves nothing to save.
    public override void OnLogin() => (Hero.SeasonSheet, Hero.PassSheet) = (Season, Pass);

    public override void SetUpVeteran()
    {
        Deed[] today = [new(DeedKind.MonsterKilled, 22), new(DeedKind.ArenaFought, 2), new(DeedKind.ItemUpgraded, 3)];
        Deed[] earlier =
        [
            new(DeedKind.MonsterKilled, 1240), new(DeedKind.ArenaFought, 60), new(DeedKind.ArenaWon, 34),
            new(DeedKind.BossFought, 6), new(DeedKind.TrainingFinished, 12), new(DeedKind.RuinsExplored, 4),
            new(DeedKind.ItemUpgraded, 41), new(DeedKind.WheelSpun, 7), new(DeedKind.ChestOpened, 2),
        ];
        foreach (var deed in today)
            OnDeed(deed);
        foreach (var deed in earlier)
            Hero.LifeSheet.Add(deed);
    }

    public override void OnDeed(Deed deed)
    {
        Today.Add(deed);
        Hero.LifeSheet.Add(deed);
    }

    /// <summary>Hands rewards over and shows them in the rewards popup.</summary>
    public void Award(params IReadOnlyList<Reward> rewards)
    {
        Send("tasks_rewards", new { rewards = rewards.Select(RewardLooks.Of).Select(looks => looks.ToPopupRow()) });
        Wallet.Give(rewards);
    }

    TaskSheet Current(TaskSheet sheet, int period) =>
        sheet.Period == period ? sheet : new() { Period = period, Level = Hero.Level };
}
