namespace Quelt.Utils;

/// <summary>A message of the global chat.</summary>
public sealed class Chat : ChatMessage;
