namespace Quelt.Server;

/// <summary>A hero's way through one raid.</summary>
public sealed class RaidRun
{
    public required string Id { get; init; }
    public required string RaidId { get; init; }
    public DateTimeOffset Started { get; init; }

    /// <summary>The attacks made on each level reached so far; the last is the level being played.</summary>
    public List<int> Attacks { get; init; } = [];

    /// <summary>The health of that level's monster.</summary>
    public int FoeHealth { get; set; }
    public List<string> Log { get; } = [];

    /// <summary>Set when the run is over.</summary>
    public RaidScore? Score { get; set; }

    /// <summary>How many he found of each kind of loot, by its name.</summary>
    public Dictionary<string, int> Found { get; } = [];
}
