namespace Quelt.Platform;

/// <summary>The game's own server could not start, so there is nothing to connect to. The message says why.</summary>
public sealed class ServerStartException(string reason, Exception cause) : Exception(reason, cause);
