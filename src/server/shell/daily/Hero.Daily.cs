namespace Quelt.Server;

public sealed partial class Hero
{
    public DateOnly DailyRewardDay { get; set; }

    /// <summary>The days in a row, up to <see cref="DailyRewardDay"/>, on which he claimed his reward.</summary>
    public int DailyStreak { get; set; }

    public int LongestDailyStreak { get; set; }
}
