/*
 * Gathers the rows and the progress of the tabs into one answer, sent on request and again after a
 * daily or general claim. A request opens the first tab that has something to claim, or the daily
 * tasks if none has.
 */
namespace Quelt.Server;

/// <summary>Puts the new-tasks page together from its four tabs.</summary>
sealed class SeasonPageFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// The order matters twice: it decides which tab opens first, and the position plus 1 is the
    /// tab number sent, from Daily as 1 to Pass as 4.
    /// </summary>
    List<ISeasonTab> Tabs => [Daily, General, Contest, Pass];

    DailyTasksFeature Daily => Get<DailyTasksFeature>();
    GeneralQuestsFeature General => Get<GeneralQuestsFeature>();
    ContestTasksFeature Contest => Get<ContestTasksFeature>();
    BattlePassFeature Pass => Get<BattlePassFeature>();

    public override void Register(Routes routes) =>
        routes.On("get_new_tasks", () => SendPage(Tabs.Find(tab => tab.HasSomethingToClaim) ?? Daily));

    public override void SetBadges(Badges badges) => badges.NewTasks |= Tabs.Any(tab => tab.HasSomethingToClaim);

    public void SendPage(ISeasonTab shown) => Send("get_new_tasks", new
    {
        tab = Tabs.IndexOf(shown) + 1,
        daily_tasks = Daily.Rows(),
        daily_progress = Daily.Progress(),
        quests = General.Rows(),
        refresh = Midnight,
        refresh_seconds = SecondsToMidnight,
        contest_exist = true,
        contest_tasks = Contest.Rows(),
        contest_info = Contest.Info(),
        battlepass_exist = true,
        battlepass_info = Pass.Info(),
    });
}
