/*
 * Spreads one reply of the server over the tabs of the new-tasks page. UpdateNewTasks rebuilds the
 * lists, then fills the contest and the pass if they exist, and opens the tab that the reply
 * names. The contest's end and its refresh rule are kept in fields, because StartContestCountdowns
 * needs them whenever the player comes back to that tab.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class TasksManager
{
    string contestEndDate = "";
    bool tasksRefreshCounter = true;

    public void UpdateNewTasks(GetNewTasks info)
    {
        (taskTabContest.Active, taskTabBattlePass.Active) = (info.contest_exist, info.battlepass_exist);
        dailyProgress.SetTask(info.daily_progress);
        newTaskContainer.Show(Rows(info.daily_tasks, TasksTab.Daily));
        questsContainer.Show(Rows(info.quests, TasksTab.General));
        // Without a contest the list is shown empty, so the rows of an earlier contest don't stay
        // in it.
        contentTasksContainer.Show(Rows(info.contest_exist ? info.contest_tasks : [], TasksTab.Contest));
        // Cleared here because ShowBattlePass runs only when there is a pass; without one, old
        // levels would remain.
        passLevelContainer.Clear();

        if (info.contest_exist) ShowTaskContest(info.contest_info);
        if (info.battlepass_exist) ShowBattlePass(info.battlepass_info);
        // Comes last, since opening the contest tab starts countdowns from the end date and the
        // flag that ShowTaskContest has just stored.
        ChangeTasksTab((TasksTab)info.tab);
    }

    /// <summary>Shows a tab and starts its countdowns anew; a number that is no tab shows none.</summary>
    public void ChangeTasksTab(TasksTab tab)
    {
        // The strip counts from 0 and TasksTab from 1, so General gives 1, and the tab 0 of an
        // empty reply gives -1.
        tasksTabs.Select(tab - TasksTab.Daily);
        TaskTabContentDaily.Active = tab == TasksTab.Daily;
        TaskTabContentGeneral.Active = tab == TasksTab.General;
        taskTabContentContest.Active = infoButton.Active = tab == TasksTab.Contest;
        TaskTabContentBattlePass.Active = tab == TasksTab.BattlePass;

        if (tab == TasksTab.Daily) dailyResetTime.Start(ServerDates.SecondsUntilMidnight(), TaskTime.Reset);
        else if (tab == TasksTab.Contest) StartContestCountdowns();
        else if (tab == TasksTab.BattlePass) ShowBattlePassTime();
    }

    public void claimTasksRewards(TasksRewards[] rewards)
    {
        ToggleRewardsPopup(true);
        rewardContainer.SetRows(rewards.Select(reward => new TaskReward().With(row => row.SetTask(reward))));
    }

    public void ToggleRewardsPopup(bool status) => taskRewardsPopup.Active = status;

    /// <summary>
    /// The rows are made lazily, as the list goes through them; a second pass over the sequence
    /// would make new ones.
    /// </summary>
    static IEnumerable<Node> Rows(TaskItemDaily[] tasks, TasksTab type) =>
        tasks.Select(task => new TaskDaily().With(row => row.SetTask(task, type)));

    void ShowTaskContest(ContestInfo contest)
    {
        (contestEndDate, tasksRefreshCounter) = (contest.end_time, contest.allow_tasks_refresh);
        contestProgress.Active = contest.type != ContestInfo.NoBar;
        contestProgress.SetTask(contest);
        infoButton.Does(() => Menu.ShowInfo("Contest", contest.description));
    }

    void StartContestCountdowns()
    {
        // Both rows hide first, so they stay hidden when TimeUntil gives null, and the reset row
        // also when the contest doesn't refresh its tasks.
        contestEndTime.Active = contestResetTime.Active = false;
        if (ServerDates.TimeUntil(contestEndDate) is null) return;

        contestEndTime.Start(ServerDates.SecondsUntil(contestEndDate), TaskTime.ContestEnd);
        if (tasksRefreshCounter) contestResetTime.Start(ServerDates.SecondsUntilMidnight(), TaskTime.TasksReset);
    }

    // The next player must not see the last one's page while his own is on its way.
    void ForgetNewTasks() => UpdateNewTasks(new GetNewTasks());
}
