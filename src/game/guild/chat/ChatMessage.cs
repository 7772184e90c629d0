namespace Quelt.Utils;

/// <summary>What a message of either chat holds.</summary>
public abstract class ChatMessage
{
    public string id = "", user_id = "", name = "", message = "", date = "";
    public bool you;
}

/// <summary>A message of the global chat.</summary>
public sealed class Chat : ChatMessage;

/// <summary>A message of the guild's chat.</summary>
public sealed class GuildChat : ChatMessage;
