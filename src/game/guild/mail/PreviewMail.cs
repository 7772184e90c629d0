using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>One opened mail, with its reward if it has one.</summary>
public sealed class PreviewMail : Response
{
    public string id = "", topic = "", description = "", date = "";
    public string reward_type = "";
    public QueltItem reward_item = new(); // for "item" and "avatar"
    public long reward_count; // for the other types
    public bool claimed;

    protected override void UpdateInfo() => SocialManager.Instance.UpdateMailPreview(this);
}
