using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quelt.Platform;

/// <summary>Keeps the latest events in memory; nothing leaves the machine.</summary>
public sealed class LocalAnalytics(ILogger log) : IAnalytics
{
    const int Kept = 500;

    readonly ConcurrentQueue<AnalyticsEvent> events = new();

    /// <summary>The latest events, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => events;

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        var logged = new AnalyticsEvent(name, parameters);
        log.LogDebug("Analytics: {Event}", logged);
        events.Enqueue(logged);
        if (events.Count > Kept) events.TryDequeue(out _);
    }
}
