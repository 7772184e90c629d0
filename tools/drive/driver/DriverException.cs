namespace Quelt.Drive;

/// <summary>The driver could not do what it was told, or the game failed meanwhile.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
