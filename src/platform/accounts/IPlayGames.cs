namespace Quelt.Platform;

/// <summary>The Google Play Games client. Its callbacks may arrive on any thread.</summary>
public interface IPlayGames
{
    bool IsAuthenticated { get; }

    /// <summary>What the identity service takes as proof of the authenticated player.</summary>
    string ServerAuthCode { get; }

    /// <summary>What has been reported of the authenticated player.</summary>
    GamesRecord Record { get; }

    /// <summary>Makes this the games service, set to hand out server authorization codes without forcing new ones.</summary>
    void Activate();

    void Authenticate(Action<bool> done);
    void SignOut();

    void ReportProgress(string achievementId, double percent, Action<bool> done);
    void ReportScore(long score, string leaderboardId, Action<bool> done);
}
