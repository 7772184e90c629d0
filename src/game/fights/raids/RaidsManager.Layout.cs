/*
 * Builds the raid screen, whose four views share one node and take turns on it. ShowView activates
 * the view it is given, hides the others, and shows the run's buttons only beside the fight and
 * the end. Until its first call the waiting note is on show, since the other three start hidden.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    readonly Label raidName = Ui.Title();
    readonly Node raidWaitContent = Ui.EmptyNote(Icons.Hourglass, "The gates are opening…");
    readonly Column raidInfoContent = Ui.Column().Hidden(), raidFightContent = Ui.Column().Hidden();
    readonly Column raidEndContent = Ui.Column().Hidden();
    readonly Row runActions = Ui.Row().Hidden();

    /// <summary>
    /// ShowView walks this list, so a view left out of it would keep whatever visibility it had.
    /// </summary>
    Node[] Views => [raidWaitContent, raidInfoContent, raidFightContent, raidEndContent];

    internal Node BuildRaidScreen() => Ui.Screen(
        raidName,
        new Node(raidWaitContent, BuildInfoView(), BuildFightView(), BuildEndView()).Grow(),
        Ui.Row(runActions.Grow().Holding(
            Ui.Plain("Levels", Icons.Scroll).Named("levelsButton").Compact().Grow().Does(showRaidLevelsInfo),
            Ui.Plain("Ranking", Icons.Ranking).Named("rankingButton").Compact().Grow().Does(() => getLeaderboard("")),
            Ui.Plain("Close raid", Icons.Exit).Named("closeRaidButton").Compact().Grow().Does(closeRaid))));

    internal IEnumerable<Node> BuildPopups() => [BuildLevelInfoPopup(), BuildLeaderboardPopup(), BuildItemPopup()];
}
