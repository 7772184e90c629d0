using Microsoft.Extensions.Logging;

namespace Quelt.Desktop;

/// <summary>Writes log lines to standard error.</summary>
public sealed class ConsoleLog(LogLevel threshold) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= threshold;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        var line = $"{logLevel}: {formatter(state, exception)}";
        Console.Error.WriteLine(exception is null ? line : $"{line}{Environment.NewLine}{exception}");
    }
}
