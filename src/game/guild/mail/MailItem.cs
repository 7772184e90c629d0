namespace Quelt.Utils;

/// <summary>One mail in the mailbox.</summary>
public sealed class MailItem
{
    public string id = "", topic = "", description = "";
    public bool readed;
}
