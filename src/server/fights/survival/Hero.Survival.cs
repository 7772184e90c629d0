namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>His last chain of survival fights, until its reward is claimed.</summary>
    public SurvivalRun? Survival { get; set; }

    public DailyCount SurvivalEntrances { get; set; }
    public int SurvivalRecord { get; set; }
}
