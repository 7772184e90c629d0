namespace Quelt.Server;

/// <summary>The arena's seven leagues, which trophies decide, and its seasons, which are the calendar's months.</summary>
public static class Leagues
{
    /// <summary>From this league up the arena picks the opponent, so that nobody climbs on easy wins.</summary>
    public const int FirstMatched = 5;

    public static readonly IReadOnlyList<(string Name, int Trophies)> All =
    [
        ("Wood", 0), ("Bronze", 200), ("Silver", 600), ("Gold", 1200), ("Crystal", 1900), ("Master", 2700), ("Legend", 3500),
    ];

    /// <summary>The index of a hero's league, and of its badge on the client.</summary>
    public static int Of(Hero hero) => Math.Max(0, All.Count(league => hero.Trophies >= league.Trophies) - 1);

    public static int Season(DateTimeOffset now) => Math.Max(1, (now.UtcDateTime.Year - 2025) * 12 + now.UtcDateTime.Month);

    public static string SeasonText(DateTimeOffset now) => $"Season {Season(now)} ends in {SeasonLeft(now)}";

    public static string SeasonLeft(DateTimeOffset now) => Wording.Duration(SeasonEnd(now) - now);

    public static DateTimeOffset SeasonEnd(DateTimeOffset now) =>
        new DateTimeOffset(now.UtcDateTime.Year, now.UtcDateTime.Month, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(1);
}
