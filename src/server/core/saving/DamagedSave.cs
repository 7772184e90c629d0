namespace Quelt.Server;

/// <summary>A save that was found damaged when the server started: where the damaged file was put, and whom it gave back.</summary>
/// <param name="SetAside">The path of the damaged file, kept as it was.</param>
/// <param name="Recovered">The ids of the heroes that the world holds after all that could be read.</param>
public sealed record DamagedSave(string SetAside, IReadOnlySet<string> Recovered);
