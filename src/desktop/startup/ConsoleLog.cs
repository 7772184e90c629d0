using Microsoft.Extensions.Logging;

namespace Quelt.Desktop;

/// <summary>Writes log lines to standard error, where there is one, and to the log file if it is given one.</summary>
public sealed class ConsoleLog(LogLevel threshold, LogFile? file = null) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= threshold;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        var line = $"{logLevel}: {formatter(state, exception)}";
        if (exception is not null) line = $"{line}{Environment.NewLine}{exception}";
        Console.Error.WriteLine(line);
        file?.Write(line);
    }
}
