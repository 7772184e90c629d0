/*
 * Works out from the date which contest is running and when it last began. Each contest has a
 * first month and a length, without a year, so the table serves every year. At relies on
 * LastStart, which never lies in the future.
 */
namespace Quelt.Server;

/// <summary>A contest and its months. Together they fill the year, so exactly one is always running.</summary>
/// <param name="Token">The client's name for the picture of what is collected.</param>
sealed record ContestSeason(string Name, string Title, int FirstMonth, int Months, string Token, string Tale)
{
    /// <summary>
    /// The lengths add up to 12 and each contest begins where the one before ends. A gap would make
    /// At throw.
    /// </summary>
    public static readonly IReadOnlyList<ContestSeason> All =
    [
        new("valentines", "Valentine's Day", 2, 1, "contest_16", "The monsters have stolen every heart in town."),
        new("saint_patricks", "St. Patrick's Day", 3, 1, "contest_9", "The monsters have picked all the lucky clover."),
        new("easter", "Easter", 4, 1, "contest_10", "The monsters found the painted eggs first."),
        new("turtle", "Turtle Days", 5, 2, "contest_11", "The hatchlings need carrying safely to the sea."),
        new("pirate", "Pirate Days", 7, 1, "contest_12", "Every crew on the coast has lost its flag."),
        new("end_of_summer", "End of Summer", 8, 2, "contest_13", "The last warm tide has left its finest shells."),
        new("halloween", "Halloween", 10, 2, "contest_14", "The pumpkins have walked off into the wood."),
        new("christmas", "Christmas", 12, 2, "contest_15", "Somebody has made off with the town's fir trees."),
    ];

    public static ContestSeason At(DateTimeOffset now) =>
        All.First(season => now < season.LastStart(now).AddMonths(season.Months));

    /// <summary>
    /// In January the December contest has not begun this year, so its start is last December; two
    /// months on is February, and it still runs.
    /// </summary>
    public DateTimeOffset LastStart(DateTimeOffset now)
    {
        var start = new DateTimeOffset(now.Year, FirstMonth, 1, 0, 0, 0, now.Offset);
        return start <= now ? start : start.AddYears(-1);
    }
}
