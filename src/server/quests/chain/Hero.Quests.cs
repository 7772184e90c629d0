namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The furthest step of the story that he has opened, from 1, and how far he is with it.</summary>
    public int QuestStep { get; set; } = 1;
    public long QuestProgress { get; set; }
    public bool QuestClaimed { get; set; }

    /// <summary>When that step's exploration ends or ended; null until he sets out.</summary>
    public DateTimeOffset? QuestJourneyEnd { get; set; }
}
