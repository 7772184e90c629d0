namespace Quelt.Server;

/// <summary>A duel as one of its two heroes remembers it.</summary>
public sealed record PastDuel(
    string Id, string OpponentId, string OpponentName, FightOutcome Outcome, bool Attacked, DateTimeOffset Date);
