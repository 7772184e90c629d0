namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>At most one of each raid.</summary>
    public List<RaidRun> RaidRuns { get; } = [];

    /// <summary>His best run, by the raid's id.</summary>
    public Dictionary<string, RaidScore> RaidScores { get; } = [];
}
