/*
 * Recipes for the task lists, achievements, battle pass and ruins. Season opens new_tasks on a
 * given tab and Explore starts an expedition in the ruins; the rest open their screen directly.
 * Empty variants send an answer that leaves the list out, such as one with nothing but the tab's
 * number.
 */
namespace Quelt.Drive;

/// <summary>The task lists, the achievements, the battle pass and the ruins.</summary>
sealed class TasksGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("tasks", game => game.Login().Open("tasks")),
        State("tasks-empty", game => game.Login().Open("tasks").Receive("get_tasks", """{"refresh_seconds": 5000}""")),
        State("achievements", game => game.Login().Open("achievements")),
        State("achievements-empty", game => game.Login().Open("achievements").Receive("get_achievements", "{}")),
        State("new_tasks", game => Season(game, "taskTabDaily")),
        State("new_tasks-empty", game => Season(game, "taskTabDaily").Receive("get_new_tasks", """{"tab": 1}""").Wait(1)),
        State("new_tasks-general", game => Season(game, "taskTabGeneral")),
        State("new_tasks-contest", game => Season(game, "taskTabContest").Tap("claimButton").Wait(1)),
        State("new_tasks-pass", game => Season(game, "taskTabBattlePass")),
        State("new_tasks-pass-start", game => Season(game, "taskTabBattlePass").Scroll("passLevelScroll", -20).Wait(1)),
        State("popup-task-rewards", game => Season(game, "taskTabBattlePass").Tap("\"Claim!\"").Wait(1)),
        State("ruins", game => game.Login().Open("ruins")),
        State("ruins-exploring", game => Explore(game).Skip(TimeSpan.FromMinutes(6)).Wait(1)),
        State("ruins-finished", game => Explore(game).Skip(TimeSpan.FromMinutes(15)).Wait(1)),
    ];

    static Driver Season(Driver game, string tab) => game.Login().Open("new_tasks").Tap(tab).Step(2);

    /// <summary>
    /// Both expeditions start here and differ in the time skipped afterwards. Their names hold as
    /// long as an expedition lasts more than six minutes and no more than fifteen.
    /// </summary>
    static Driver Explore(Driver game) => game.Login().Open("ruins").Tap("exploreRuinsBtn").Settle().Settle();
}
