/*
 * Keeps a GamesRecord per profile in one JSON file and answers through callbacks before the call
 * returns. Activate has to come before Authenticate, and reports are accepted only while
 * authenticated. Both kinds of report go through KeepBest, which reads the records, changes one
 * entry and writes them all back.
 */
namespace Quelt.Platform;

/// <summary>A games service with local profiles and no sign-in form. What is reported stays in the data folder.</summary>
public sealed class LocalPlayGames(DataFolder data) : IPlayGames
{
    public const string FileName = "games.json";

    bool active;

    public string Profile { get; set; } = "local";
    public bool RefusesAuthentication { get; set; }
    public bool RefusesReports { get; set; }

    public bool IsAuthenticated { get; private set; }
    public string ServerAuthCode => IsAuthenticated ? Profile : "";

    public GamesRecord Record => ReadRecords().GetValueOrDefault(Profile) ?? new();

    public void Activate() => active = true;

    public void Authenticate(Action<bool> done)
    {
        // A refused attempt also ends an earlier authentication, as the flag is overwritten either
        // way.
        IsAuthenticated = active && !RefusesAuthentication;
        done(IsAuthenticated);
    }

    public void SignOut() => IsAuthenticated = false;

    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        done(KeepBest(record => record.Progress, achievementId, percent));

    public void ReportScore(long score, string leaderboardId, Action<bool> done) =>
        done(KeepBest(record => record.Scores, leaderboardId, score));

    Dictionary<string, GamesRecord> ReadRecords() =>
        data.ReadJson(FileName, PlatformJson.Default.DictionaryStringGamesRecord) ?? [];

    bool KeepBest<T>(Func<GamesRecord, Dictionary<string, T>> tableOf, string id, T value) where T : IComparable<T>
    {
        if (!IsAuthenticated || RefusesReports) return false;
        try
        {
            var records = ReadRecords();
            records[Profile] = records.GetValueOrDefault(Profile) ?? new();
            var table = tableOf(records[Profile]);
            // True means accepted, not changed: with 40 stored, a report of 25 or 40 leaves the
            // file alone, while 60 replaces it.
            if (table.TryGetValue(id, out var best) && best.CompareTo(value) >= 0) return true;

            table[id] = value;
            data.WriteJson(FileName, records, PlatformJson.Default.DictionaryStringGamesRecord);
            return true;
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            // A refusal by the data folder reaches the callback as false instead of as an
            // exception.
            return false;
        }
    }
}
