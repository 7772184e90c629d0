using System.Globalization;

namespace Quelt;

/// <summary>How a time that is left is written. Fractions of a second are cut off, and a negative time counts as none.</summary>
public static class TimeText
{
    /// <summary>01:02:03. The hours count whole days too: 25:00:00.</summary>
    public static string Clock(TimeSpan time)
    {
        var seconds = WholeSeconds(time);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }

    public static string Clock(int seconds) => Clock(TimeSpan.FromSeconds(seconds));

    /// <summary>01d 01:00:00.</summary>
    public static string DaysAndClock(TimeSpan time)
    {
        var (days, rest) = Math.DivRem(WholeSeconds(time), TimeSpan.SecondsPerDay);
        return string.Create(CultureInfo.InvariantCulture, $"{days:00}d {Clock((int)rest)}");
    }

    /// <summary>01h 30m; days stay in the hours.</summary>
    public static string HoursAndMinutes(int seconds)
    {
        var (hours, minutes, _) = Split(seconds);
        return $"{hours:D2}h {minutes:D2}m";
    }

    /// <summary>The fields of a time that is written in another way. Here too the hours count whole days.</summary>
    public static (int Hours, int Minutes, int Seconds) Split(int seconds) =>
        seconds > 0 ? (seconds / 3600, seconds / 60 % 60, seconds % 60) : default;

    static long WholeSeconds(TimeSpan time) => Math.Max(0, time.Ticks / TimeSpan.TicksPerSecond);
}
