/*
 * Writes through LogFile into a temporary folder and reads the results back from disk. Log and
 * Older are the two files a LogFile keeps there: once the first is full it takes the second's name
 * and a new one is begun. The tests cover the format and permissions, that change of files, and
 * places that cannot be written. Each LogFile is disposed before its files are read.
 */
using System.Runtime.Versioning;
using Microsoft.Extensions.Logging;
using Quelt.Desktop;

namespace Quelt.Tests;

[SupportedOSPlatform("linux")]
public sealed class LogFileTests : IDisposable
{
    readonly TemporaryData data = new();

    string Log => data.Folder.PathOf(LogFile.Name);

    string Older => data.Folder.PathOf(LogFile.OlderName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void What_the_game_logs_is_kept_for_the_user_alone_and_a_later_start_adds_to_it()
    {
        using (var file = LogFile.In(data.Folder.Location))
            new ConsoleLog(LogLevel.Information, file).LogWarning("The socket is {State}", "lost");
        using (var file = LogFile.In(data.Folder.Location))
        {
            var log = new ConsoleLog(LogLevel.Information, file);
            log.LogDebug("Unseen");
            log.LogError(new InvalidOperationException("Broken"), "A frame failed");
        }

        // Three lines come of three calls because Debug lies below the Information level, while
        // the exception takes a line of its own. It was never thrown, so it has no stack trace to
        // add more.
        var lines = File.ReadAllLines(Log);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z Warning: The socket is lost$", lines[0]);
        Assert.EndsWith("Error: A frame failed", lines[1]);
        Assert.Equal("System.InvalidOperationException: Broken", lines[2]);
        Assert.Equal(3, lines.Length);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Log));
    }

    [Fact]
    public void A_full_log_becomes_the_older_one_so_that_the_two_stay_small()
    {
        var line = new string('x', 1000);
        using (var file = LogFile.In(data.Folder.Location)!)
        {
            for (var count = 0; count < 3 * LogFile.Limit / line.Length; count++) file.Write($"{count} {line}");
        }

        Assert.InRange(new FileInfo(Log).Length, 1, LogFile.Limit);
        Assert.InRange(new FileInfo(Older).Length, LogFile.Limit, LogFile.Limit + 2 * line.Length);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Older));
        // A line reads date, time, count and filler, so the count is the third word. The new log
        // must start with the number after the older one's last, which shows that no line was lost
        // or doubled in between.
        var last = int.Parse(File.ReadLines(Older).Last().Split(' ')[2]);
        Assert.Equal(last + 1, int.Parse(File.ReadLines(Log).First().Split(' ')[2]));

        // A start finds the log as full as the last one left it.
        File.AppendAllText(Log, new string('y', (int)LogFile.Limit));
        // The log now holds at least Limit bytes, so this start must set it aside before writing.
        using (var file = LogFile.In(data.Folder.Location)!) file.Write("After a start");
        Assert.EndsWith("After a start", Assert.Single(File.ReadLines(Log)));
        Assert.EndsWith("y", File.ReadAllText(Older));
    }

    [Fact]
    public void A_disk_that_refuses_the_log_leaves_the_game_running_without_it()
    {
        // /dev/null is no folder, so nothing can be created beneath it.
        Assert.Null(LogFile.In("/dev/null/thalvor"));

        // /dev/full can be opened, but each write to it fails as on a full disk. The test passes
        // if no exception escapes, whether In gives null or a log.
        File.CreateSymbolicLink(Log, "/dev/full");
        using var file = LogFile.In(data.Folder.Location);
        file?.Write("Lost");
        file?.Write("Lost too");
    }
}
