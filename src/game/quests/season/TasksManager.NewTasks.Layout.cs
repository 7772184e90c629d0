/*
 * Builds the season screen and the rewards popup and holds their controls. The contents of the
 * tabs share one node and start hidden; ChangeTasksTab shows the chosen one, while UpdateNewTasks
 * fills the lists and panels. The contest and pass tabs stay hidden until a reply says that they
 * exist.
 */
namespace Quelt;

public sealed partial class TasksManager
{
    public readonly Popup taskRewardsPopup = new("Rewards");

    readonly Tab taskTabDaily = TasksTabButton("Daily", Icons.Daily, TasksTab.Daily);
    readonly Tab taskTabGeneral = TasksTabButton("General", Icons.Quests, TasksTab.General);
    readonly Tab taskTabContest = TasksTabButton("Contest", Icons.Contest, TasksTab.Contest).Hidden();
    readonly Tab taskTabBattlePass = TasksTabButton("Pass", Icons.BattlePass, TasksTab.BattlePass).Hidden();
    readonly Column TaskTabContentDaily = Ui.Column().Hidden(), TaskTabContentGeneral = Ui.Column().Hidden();
    readonly Column taskTabContentContest = Ui.Column().Hidden(), TaskTabContentBattlePass = Ui.Column().Hidden();
    readonly Button infoButton = Ui.IconButton(Marks.Info, size: 92).Hidden();

    readonly TaskDailyProgress dailyProgress = new();
    readonly ContestProgress contestProgress = new();
    readonly TaskTimeRow dailyResetTime = new(), contestEndTime = new(), contestResetTime = new();
    readonly PagedList newTaskContainer = new(Icons.Daily, "Nothing to do today. Come back tomorrow!");
    readonly PagedList questsContainer = new(Icons.Quests, "You have finished every quest");
    readonly PagedList contentTasksContainer = new(Icons.Contest, "The contest has no tasks right now");
    readonly Column rewardContainer = Ui.Column();

    /// <summary>
    /// Made at first use, since a field initializer can't refer to the tab fields. The order must
    /// follow TasksTab, because ChangeTasksTab selects by position: Contest is 3 and stands at
    /// index 2.
    /// </summary>
    TabStrip tasksTabs => field ??= new(taskTabDaily, taskTabGeneral, taskTabContest, taskTabBattlePass);

    internal Node BuildNewTasksScreen()
    {
        Session.OnEnd(ForgetNewTasks);
        var journey = ListBanner.Build(TaskPictures.Journey, "The long road", "These quests never reset.");
        return Ui.Screen(
            "Season",
            tasksTabs,
            new Node(
                TaskTabContentDaily.Holding(dailyProgress, dailyResetTime, newTaskContainer),
                TaskTabContentGeneral.Holding(journey, questsContainer),
                taskTabContentContest.Holding(contestProgress, contestEndTime, contestResetTime, contentTasksContainer),
                TaskTabContentBattlePass.Holding(BuildBattlePass())).Grow())
            .WithActions(infoButton);
    }

    /// <summary>
    /// Closing the popup and tapping Collect do the same: they hide it and send no request, since
    /// its rewards come from a claim already answered.
    /// </summary>
    internal Node BuildRewardsPopup() => taskRewardsPopup.Closable(() => ToggleRewardsPopup(false)).Showing(
        new Node(Motion.Sunburst(Palette.Gold.WithAlpha(0.7f), 420), new Image(TaskPictures.Treasure)).Tall(260),
        Ui.Scroll(rewardContainer),
        Ui.Primary("Collect").Named("collectRewards").Does(() => ToggleRewardsPopup(false)));

    /// <summary>
    /// Static so that the field initializers above can call it. Instance is read only when the tab
    /// is tapped, not while the manager is still being constructed.
    /// </summary>
    static Tab TasksTabButton(string caption, Picture icon, TasksTab tab) =>
        new Tab(caption, icon).Does(() => Instance.ChangeTasksTab(tab));
}
