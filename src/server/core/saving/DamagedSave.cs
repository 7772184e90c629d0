namespace Quelt.Server;

/// <summary>
/// A save that was found damaged when the server started, or an earlier time of which the player has not been told yet:
/// where the damaged file was put, and whom it gave back. Or a save that cannot be read at all, which is left where it is.
/// </summary>
/// <param name="SetAside">The path of the damaged file, kept as it was; or of the save that was left alone.</param>
/// <param name="Recovered">The ids of the heroes that the world holds after all that could be read.</param>
/// <param name="LeftAlone">The save could not be read, and nothing can be saved while it stands as it does.</param>
public sealed record DamagedSave(string SetAside, IReadOnlySet<string> Recovered, bool LeftAlone = false);
