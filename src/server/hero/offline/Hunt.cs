namespace Quelt.Server;

/// <summary>An offline fight. It lasts until its hours are up or the player returns.</summary>
/// <param name="HealBelow">The share of health, in percent, under which the hero pays the shaman.</param>
public sealed record Hunt(string MonsterId, DateTimeOffset Start, DateTimeOffset End, int HealBelow);
