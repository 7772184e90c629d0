namespace Quelt.Platform;

/// <summary>A connect that failed before the socket opened. The message says why, for whoever runs the server.</summary>
public sealed class ConnectFailedException(string reason) : IOException(reason);
