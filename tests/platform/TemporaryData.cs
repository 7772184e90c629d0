/*
 * Serves tests as data folder and logger in one, so that a single object can be passed for both.
 */
using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt.Tests;

/// <summary>A data folder that is deleted afterwards, with the log of whatever uses it.</summary>
sealed class TemporaryData : ILogger, IDisposable
{
    /// <summary>
    /// Lines is initialised before this body runs, so DataFolder may already log to the half-built
    /// object.
    /// </summary>
    public TemporaryData() => Folder = new DataFolder(Directory.CreateTempSubdirectory("thalvor-").FullName, this);

    public DataFolder Folder { get; }
    public List<string> Lines { get; } = [];

    public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
        Lines.Add(format(state, error));

    /// <summary>
    /// Every level is on, so no complaint is filtered out before it can be counted.
    /// </summary>
    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<T>(T state) where T : notnull => null;

    public void Dispose() => Directory.Delete(Folder.Location, recursive: true);
}
