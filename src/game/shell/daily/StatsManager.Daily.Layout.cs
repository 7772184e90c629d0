/*
 * Lays out the daily rewards popup around nodes kept in fields, because ParseDailyRewards fills
 * the same nodes each time an answer arrives.
 */
namespace Quelt;

public sealed partial class StatsManager
{
    internal readonly Popup dailyRewardsPopup = new("Daily rewards");

    readonly Grid dailyRewardsContent = Ui.Grid(4).With(grid => grid.Justify = Justify.Center);
    readonly Label dailyRewardsStreak = Ui.Centered();
    /// <summary>
    /// The countdown writes to the label it is given, so the popup must place this very timeText.
    /// </summary>
    readonly DailyRewardsTime dailyRewardsTime = new(Ui.Centered());
    /// <summary>
    /// ParseDailyRewards shows just one of the two, depending on whether a reward is available.
    /// </summary>
    readonly GameButton dailyRewardsClaimBtn = Ui.Confirm("Claim", Icons.Gift), dailyRewardsCloseBtn = Ui.Plain("Close");

    internal Popup BuildDailyPopup() => dailyRewardsPopup.Showing(
        Ui.Note("Come back every day: the rewards grow with your streak."),
        Ui.Scroll(dailyRewardsContent),
        Ui.Well(
            Ui.CenteredRow(Ui.Icon(Icons.Trophy, 52), dailyRewardsStreak),
            Ui.CenteredRow(Ui.Icon(Icons.Hourglass, 52), dailyRewardsTime.timeText)),
        dailyRewardsClaimBtn.Does(ClaimDailyReward),
        dailyRewardsCloseBtn.Does(CloseDailyPopup));
}
