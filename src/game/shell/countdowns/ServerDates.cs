using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quelt;

/// <summary>Reads the dates that the server sends as text, by the running game's clock and time zone.</summary>
public static class ServerDates
{
    static TimeProvider Clock => Stage.Current.Clock;

    /// <summary>
    /// When something happened, in the device's time. Without a zone it is UTC; unreadable, it is shown as it came.
    /// </summary>
    public static string ToLocalText(string date) => Read(date) is { } moment
        ? TimeZoneInfo.ConvertTime(moment, Clock.LocalTimeZone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
        : date;

    /// <summary>
    /// The time until a deadline, none once it is past, null if it is unreadable. Without a zone it is local time.
    /// </summary>
    public static TimeSpan? TimeUntil(string date)
    {
        if (Read(date) is not { } moment) return null;
        var left = moment - Clock.GetUtcNow();
        if (!NamesZone(date)) left -= Clock.LocalTimeZone.GetUtcOffset(moment.DateTime);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>The whole seconds until a deadline; 0 if it is past or unreadable.</summary>
    public static int SecondsUntil(string date) => (int)Math.Min(TimeUntil(date)?.TotalSeconds ?? 0, int.MaxValue);

    /// <summary>The whole seconds until the device's next midnight.</summary>
    public static int SecondsUntilMidnight() => (int)(TimeSpan.FromDays(1) - Clock.GetLocalNow().TimeOfDay).TotalSeconds;

    static DateTimeOffset? Read(string date)
    {
        if (DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var read))
            return read;
        Game.Log.LogWarning("A date from the server could not be read: {Date}", date);
        return null;
    }

    static bool NamesZone(string date) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var read)
        && read.Kind == DateTimeKind.Utc;
}
