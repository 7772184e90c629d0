namespace Quelt.Platform;

/// <summary>What the game's own server found as it started: a damaged save, which it set aside and gave back what it could of.</summary>
/// <param name="SetAside">Where the damaged file now lies.</param>
/// <param name="Recovered">The heroes, by the ids that "login" names them by, whom the save still holds.</param>
public sealed record SaveDamage(string SetAside, IReadOnlySet<string> Recovered);
