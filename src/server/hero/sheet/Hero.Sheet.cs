namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The monsters that he has killed with each kind of weapon, and from behind a shield.</summary>
    public Dictionary<string, long> MasteryKills { get; } = [];

    public long MonstersKilled { get; set; }
    public long FightsLost { get; set; }
}
