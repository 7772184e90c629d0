namespace Quelt.Server;

/// <summary>All that is saved. Features add what belongs to no single hero in partial files of their own.</summary>
public sealed partial class World
{
    /// <summary>The real heroes and those seeded players who have changed. <see cref="Roster"/> knows everybody.</summary>
    public required HeroTable Heroes { get; init; }

    public long LastId { get; set; }

    public static World Empty() => new() { Heroes = new() };

    /// <summary>An id that nothing else in this world has, such as "item-17".</summary>
    public string NewId(string prefix) => $"{prefix}-{++LastId}";
}
