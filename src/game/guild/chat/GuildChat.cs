namespace Quelt.Utils;

/// <summary>A message of the guild's chat.</summary>
public sealed class GuildChat : ChatMessage;
