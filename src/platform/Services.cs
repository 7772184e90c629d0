namespace Quelt.Platform;

/// <summary>Everything outside the game that one running game talks to.</summary>
public sealed record Services(
    DataFolder Data,
    Settings Settings,
    Preferences Preferences,
    ISocketFactory Sockets,
    IIdentityService Identity,
    IPlayGames PlayGames,
    IFacebook Facebook,
    IPushService Push,
    IAnalytics Analytics,
    IPerformanceReporter Performance,
    IReviewService Review,
    IDevice Device,
    Links Links);
