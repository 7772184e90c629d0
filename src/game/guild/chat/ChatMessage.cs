namespace Quelt.Utils;

/// <summary>What a message of either chat holds.</summary>
public abstract class ChatMessage
{
    public string id = "", user_id = "", name = "", message = "", date = "";
    public bool you;
}
