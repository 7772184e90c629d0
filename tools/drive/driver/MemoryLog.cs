using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quelt.Drive;

/// <summary>Keeps the latest log lines, and passes everything on to another log if there is one.</summary>
sealed class MemoryLog(ILogger? echo) : ILogger
{
    const int Kept = 1000;

    readonly ConcurrentQueue<string> lines = [];

    /// <summary>Raised for each warning and error, with the exception if there is one.</summary>
    public event Action<string>? Complained;

    public IReadOnlyList<string> Lines => [.. lines];

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lines.Enqueue(formatter(state, exception));
        if (lines.Count > Kept) lines.TryDequeue(out _);
        if (logLevel >= LogLevel.Warning) Complained?.Invoke($"{formatter(state, exception)} {exception}".TrimEnd());
        echo?.Log(logLevel, eventId, state, exception, formatter);
    }
}
