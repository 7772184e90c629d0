namespace Quelt.Platform;

/// <summary>
/// What the game's own server found as it started: a damaged save, which it set aside and gave back what it could of, or
/// one that it could not read at all. The server keeps it until <see cref="Told"/> says that the player has seen it.
/// </summary>
/// <param name="SetAside">Where the damaged file now lies; or where the save that could not be read stands.</param>
/// <param name="Recovered">The heroes, by the ids that "login" names them by, whom the save still holds.</param>
/// <param name="LeftAlone">The save could not be read and was left as it stands, so nothing can be saved.</param>
public sealed record SaveDamage(string SetAside, IReadOnlySet<string> Recovered, bool LeftAlone = false)
{
    /// <summary>Tells the server that the player has seen this.</summary>
    public Action Told { get; init; } = () => { };
}
