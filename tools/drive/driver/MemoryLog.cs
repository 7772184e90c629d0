using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quelt.Drive;

/// <summary>Keeps the latest log lines, and passes everything on to another log if there is one.</summary>
sealed class MemoryLog(ILogger? echo) : ILogger
{
    const int Kept = 1000;

    readonly ConcurrentQueue<string> lines = [];

    public IReadOnlyList<string> Lines => [.. lines];

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lines.Enqueue(formatter(state, exception));
        if (lines.Count > Kept) lines.TryDequeue(out _);
        echo?.Log(logLevel, eventId, state, exception, formatter);
    }
}
