namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>His last chain of survival fights, until its reward is claimed.</summary>
    public SurvivalRun? Survival { get; set; }

    public DateOnly SurvivalDay { get; set; }

    /// <summary>The entrances that he used on <see cref="SurvivalDay"/>.</summary>
    public int SurvivalEntries { get; set; }

    public int SurvivalRecord { get; set; }
}
