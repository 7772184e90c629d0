using System.Globalization;
using Quelt.Platform;

namespace Quelt;

/// <summary>A plain list of the achievements and best scores that the games service has kept.</summary>
sealed class GamesRecordPopup : Popup
{
    readonly Column lines = new() { Gap = 8 };

    public GamesRecordPopup() : base("Achievements and scores") =>
        Closable().Showing(Ui.Note("Kept on this computer only."), Ui.Scroll(lines));

    public void Open(GamesRecord record)
    {
        lines.SetChildren(
        [
            Ui.Heading("Best scores"),
            .. GamesServiceEntry.Leaderboards.Select(board => Score(board, record)),
            Ui.Heading("Achievements").Inset(new(Top: Measures.Gap)),
            .. GamesServiceEntry.Achievements.Select(goal => Achievement(goal, record.Progress.GetValueOrDefault(goal.Id) >= 100)),
        ]);
        Active = true;
    }

    static StatRow Score(GamesServiceEntry board, GamesRecord record) => new(
        board.Title,
        record.Scores.TryGetValue(board.Id, out var score) ? score.ToString("N0", CultureInfo.InvariantCulture) : "-",
        Icons.Trophy);

    static StatRow Achievement(GamesServiceEntry goal, bool unlocked) => unlocked
        ? new StatRow(goal.Title, "Unlocked", Icons.Achievements).With(row => row.Value.Color = Palette.Good)
        : new StatRow(goal.Title, "", Marks.Lock);
}
