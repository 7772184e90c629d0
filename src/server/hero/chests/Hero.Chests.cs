namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The day on which he last opened the daily crate.</summary>
    public DateOnly DailyChestOpened { get; set; }

    /// <summary>The monsters whose lairs he has searched; every so many hide a chest.</summary>
    public int LairsSearched { get; set; }

    /// <summary>Won experience that waits for the reel to stop, since a level-up would give the prize away.</summary>
    public long ChestExp { get; set; }
    public DateTimeOffset ChestExpDue { get; set; }
}
