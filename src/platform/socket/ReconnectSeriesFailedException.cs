namespace Quelt.Platform;

/// <summary>A socket has given up; only a new one will try again.</summary>
public sealed class ReconnectSeriesFailedException() : InvalidOperationException("A series of reconnecting has failed.");
