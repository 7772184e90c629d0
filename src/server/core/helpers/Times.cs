namespace Quelt.Server;

/// <summary>Timers and the game's day, which turns at the machine's midnight, like the client's countdowns.</summary>
public static class Times
{
    /// <summary>Whole seconds left, rounded up and never negative: what a countdown starts from.</summary>
    public static int SecondsUntil(this DateTimeOffset now, DateTimeOffset end) =>
        (int)Math.Clamp(Math.Ceiling((end - now).TotalSeconds), 0, int.MaxValue);

    public static DateOnly GameDay(this DateTimeOffset now) => DateOnly.FromDateTime(now.DateTime);

    public static DateTimeOffset NextMidnight(this DateTimeOffset now) => new(now.Date.AddDays(1), now.Offset);

    /// <summary>The new end of a term that is lengthened; one that has run out begins again now.</summary>
    public static DateTimeOffset Lengthened(this DateTimeOffset end, TimeSpan by, DateTimeOffset now) =>
        (end > now ? end : now) + by;
}
