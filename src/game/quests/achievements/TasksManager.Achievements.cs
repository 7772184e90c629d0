/*
 * Turns an achievements answer into rows, finished or open, and counts the finished ones for the
 * banner's bar.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class TasksManager
{
    public void UpdateAchievements(GetAchievements info)
    {
        achievementsContainer.Show(info.list.Select(AchievementRow).Append(BuildResyncRow()));
        // The synchronize row is there even when no achievement is, so the note depends on the
        // answer's list and not on the number of rows.
        achievementsContainer.EmptyNote.Active = info.list.Length == 0;

        var reached = info.list.Count(achievement => achievement.finished);
        achievementsReached.ShowCount(reached, info.list.Length);
    }

    static Node AchievementRow(AchievementItem achievement) => achievement.finished
        ? new AchievementCompleted().With(row => row.SetAchievement(achievement))
        : new AchievementDefault().With(row => row.SetAchievement(achievement));

    static void RequestResync() => Requests.Ask("resync_achievements");
}
