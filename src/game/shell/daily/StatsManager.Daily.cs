/*
 * Asks the server for the calendar and shows the answer, which comes back through
 * CheckDailyRewards.UpdateInfo; the answer to a claim closes the popup through
 * ClaimDailyReward.UpdateInfo.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class StatsManager
{
    public static void CheckDailyRewards() => Requests.Ask("check_daily_rewards", $$"""{"type": "manual"}""");

    public void ParseDailyRewards(CheckDailyRewards info)
    {
        dailyRewardsPopup.Active = true;
        // With 0 seconds left the label shows a dash and no count starts.
        dailyRewardsTime.ToggleCountdown(true, info.refresh_seconds);
        dailyRewardsContent.SetRows(info.list.Select(item => new DailyReward(item)));
        (dailyRewardsClaimBtn.Active, dailyRewardsCloseBtn.Active) = (info.available, !info.available);
        dailyRewardsStreak.Text = $"Longest streak: {info.max_streak}";
    }

    public void CloseDailyPopup()
    {
        dailyRewardsTime.StopCountdown();
        dailyRewardsPopup.Active = false;
    }

    static void ClaimDailyReward() => Requests.Ask("claim_daily_reward");
}
