/*
 * Holds when each boost ends; one without an entry defaults to year 1, so it is not active.
 */
namespace Quelt.Server;

public sealed partial class Hero
{
    public Dictionary<Boost, DateTimeOffset> BoostEnds { get; } = [];

    public bool HasBoost(Boost boost, DateTimeOffset now) => BoostEnds.GetValueOrDefault(boost) > now;
}
