namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>His lifetime counts for the games service, mostly by the keys of its leaderboards.</summary>
    public Dictionary<string, long> GamesTally { get; } = [];
}
