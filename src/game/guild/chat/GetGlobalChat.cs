using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The latest messages of the global chat, the oldest first.</summary>
public sealed class GetGlobalChat : ListPage<Chat>
{
    public bool admin; // a tap on a message opens the moderation panel
    public int tokens;

    protected override void UpdateInfo() => SocialManager.Instance.RefreshGlobalChat(this);
}
