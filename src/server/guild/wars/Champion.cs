namespace Quelt.Server;

/// <summary>A hero as he was on the day of a war.</summary>
public sealed record Champion(string Id, string Nickname, int Level, string Avatar, CombatStats Stats);
