using Microsoft.Extensions.Logging;

namespace Quelt.Platform;

/// <summary>The stand-ins of the outside services. None uses the network, and each answers before its call returns.</summary>
public sealed class LocalServices
{
    readonly ILogger log;

    public LocalServices(DataFolder data, TimeProvider clock, ILogger log)
    {
        this.log = log;
        Data = data;
        Settings = Settings.Load(data, log);
        Preferences = new Preferences(data, log);
        Tokens = new TokenSigner(data, clock);
        Identity = new LocalIdentityService(data, Tokens);
        PlayGames = new LocalPlayGames(data);
        Analytics = new LocalAnalytics(log);
    }

    public DataFolder Data { get; }
    public Settings Settings { get; }
    public Preferences Preferences { get; }
    public TokenSigner Tokens { get; }
    public LocalIdentityService Identity { get; }
    public LocalAnalytics Analytics { get; }
    public LocalPlayGames PlayGames { get; }
    public LocalFacebook Facebook { get; } = new();
    public LocalPushService Push { get; } = new();
    public LocalPerformanceReporter Performance { get; } = new();
    public LocalReviewService Review { get; } = new();
    public LocalDevice Device { get; } = new();

    /// <summary>Completes the bundle with what only the host knows: where the server is and how a link is opened.</summary>
    public Services Bundle(ISocketFactory sockets, Action<string> openLink) => new(
        Data, Settings, Preferences, sockets, Identity, PlayGames, Facebook, Push, Analytics, Performance, Review, Device,
        new Links(openLink, log));
}
