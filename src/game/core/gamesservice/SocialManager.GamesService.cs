/*
 * Reports achievements and scores to the games service and shows what its record holds. Reports go
 * through ReportableId, which turns the server's key into the service's identifier, and their
 * results reach only the debug log.
 */
using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt;

public sealed partial class SocialManager
{
    internal readonly GamesRecordPopup gamesRecordPopup = new();

    static IPlayGames PlayGames => Game.Services.PlayGames;

    /// <summary>Whether the player is signed in to the games service; nothing is reported otherwise.</summary>
    public bool IsAuthenticated() => PlayGames.IsAuthenticated;

    public void UnlockAchievement(string key)
    {
        // Reported as complete at once: 100 is also where the popup counts it as unlocked.
        if (ReportableId(GamesServiceEntry.Achievements, key) is { } id) PlayGames.ReportProgress(id, 100.0, LogReport);
    }

    public void ReportScore(long score, string key)
    {
        if (ReportableId(GamesServiceEntry.Leaderboards, key) is { } id) PlayGames.ReportScore(score, id, LogReport);
    }

    internal void ShowAchievements() => gamesRecordPopup.ShowAchievements(PlayGames.Record);

    internal void ShowLeaderboards() => gamesRecordPopup.ShowScores(PlayGames.Record);

    /// <summary>
    /// Null, when signed out or for an unknown key, makes the caller skip the report.
    /// </summary>
    string? ReportableId(IEnumerable<GamesServiceEntry> table, string key) =>
        IsAuthenticated() ? table.FirstOrDefault(entry => entry.Key == key)?.Id : null;

    void LogReport(bool success) => Stage.Log.LogDebug("{Result}", success ? "Success" : "Failed");
}
