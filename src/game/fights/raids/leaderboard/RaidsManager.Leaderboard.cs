/*
 * Asks for a raid's leaderboard and opens the popup only when the answer has filled it.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    /// <param name="raid_id">Empty for the raid that is being played.</param>
    public void getLeaderboard(string raid_id) =>
        Requests.Send("raid_leaderboard", RaidId(raid_id.Length > 0 ? raid_id : raidActive.raid_id));

    public void setRaidLeaderboard(RaidLeaderboard[] rows, string raid_name)
    {
        leaderboardPopup.Title.Text = raid_name;
        leaderboardNoResults.Active = rows.Length == 0;
        // Places follow the order of the answer, which is not sorted here: index 0 becomes place
        // 1.
        leaderboardContainer.SetRows(
            rows.Select((row, index) => new RaidLeaderboardBar().With(bar => bar.SetItem(row, index + 1))));
        leaderboardScroll.ScrollToStart();
        leaderboardPopup.Active = true;
    }
}
