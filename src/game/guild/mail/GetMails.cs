using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The mailbox, in the order to show.</summary>
public sealed class GetMails : Response
{
    public MailItem[] list = [];

    protected override void UpdateInfo() => SocialManager.Instance.UpdateMails(list);
}
