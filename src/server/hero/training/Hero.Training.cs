namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>When his training ends or ended; null once it is claimed.</summary>
    public DateTimeOffset? TrainingEnd { get; set; }

    public bool TrainingSpedUp { get; set; }
    public int TrainedPoints { get; set; }
}
