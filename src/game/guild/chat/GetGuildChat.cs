using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The latest messages of the guild's chat, the oldest first.</summary>
public sealed class GetGuildChat : ListPage<GuildChat>
{
    protected override void UpdateInfo() => GuildManager.Instance.RefreshGuildChat(this);
}
