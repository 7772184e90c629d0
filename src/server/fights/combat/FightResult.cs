/*
 * Derives the damage total and the joined log of a fight from its strikes when read.
 */
namespace Quelt.Server;

/// <summary>A whole fight.</summary>
public sealed record FightResult(FightOutcome Outcome, IReadOnlyList<Strike> Strikes)
{
    public long DamageDealt => Strikes.Where(strike => strike.Mine).Sum(strike => (long)strike.Damage);

    public string Log => string.Join('\n', Strikes.Select(strike => strike.Log));
}
