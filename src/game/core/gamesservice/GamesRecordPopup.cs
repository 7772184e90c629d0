/*
 * Turns a GamesRecord into rows, one for each entry of the tables in GamesServiceEntry and in
 * their order. ShowScores and ShowAchievements look the record up by an entry's Id, the games
 * service's identifier, and pass the rows to Open. Both lists share one column and one title, so
 * the popup shows one of them at a time.
 */
using System.Globalization;
using Quelt.Platform;

namespace Quelt;

/// <summary>A plain list of the achievements or the best scores that the games service has kept.</summary>
sealed class GamesRecordPopup : Popup
{
    readonly Column lines = new() { Gap = 8 };

    public GamesRecordPopup() => Closable().Showing(Ui.Note("Kept on this computer only."), Ui.Scroll(lines));

    public void ShowScores(GamesRecord record) =>
        Open("Your best scores", GamesServiceEntry.Leaderboards.Select(board => Score(board, record)));

    /// <summary>
    /// Progress is a percentage: an achievement that the record lacks counts as 0 and shows as
    /// locked.
    /// </summary>
    public void ShowAchievements(GamesRecord record) => Open(
        "Your achievements",
        GamesServiceEntry.Achievements.Select(goal => Achievement(goal, record.Progress.GetValueOrDefault(goal.Id) >= 100)));

    /// <summary>
    /// A board without a score shows "-", while a recorded 0 shows "0" and 1234567 shows
    /// "1,234,567".
    /// </summary>
    static StatRow Score(GamesServiceEntry board, GamesRecord record) => new(
        board.Title,
        record.Scores.TryGetValue(board.Id, out var score) ? score.ToString("N0", CultureInfo.InvariantCulture) : "-",
        IconOf(board));

    /// <summary>
    /// Chosen by the server's key; one without a case, such as "max_daily_rewards", gets the
    /// trophy.
    /// </summary>
    static Picture IconOf(GamesServiceEntry board) => board.Key switch
    {
        "level" => Icons.Experience,
        "tasks" => Icons.Tasks,
        "referrals" => Icons.FreeGems,
        "ruins" => Icons.Ruins,
        "monsters" => Icons.Monsters,
        "training_points" => Icons.Training,
        "bosses" => Icons.Boss,
        "spins" => Icons.Rewards,
        "daily_rewards" => Icons.Daily,
        _ => Icons.Trophy,
    };

    static StatRow Achievement(GamesServiceEntry goal, bool unlocked) => unlocked
        ? new StatRow(goal.Title, "Unlocked", Icons.Achievements).With(row => row.Value.Color = Palette.Good)
        : new StatRow(goal.Title, "", Marks.Lock);

    void Open(string title, IEnumerable<Node> rows)
    {
        lines.SetChildren(rows);
        (Title.Text, Active) = (title, true);
    }
}
