namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>When his exploration ends or ended; null once it is claimed or cancelled.</summary>
    public DateTimeOffset? RuinsEnd { get; set; }

    public DailyCount RuinsEntrances { get; set; }
}
