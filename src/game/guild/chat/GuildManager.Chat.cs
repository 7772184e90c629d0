/*
 * Binds one chat view to the guild's poll and send requests. Answers come in through
 * RefreshGuildChat, and a tap on a message asks for its author's card.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class GuildManager
{
    readonly ChatView guildChat = new("get_guild_chat", "send_guild_chat");

    public void RefreshGuildChat(GetGuildChat info) =>
        guildChat.Refresh(info.list, message => SocialManager.AskForPlayerCard(message.user_id));

    internal Node BuildGuildChat()
    {
        Session.OnEnd(guildChat.Forget);
        return Ui.Screen("Guild chat", Ui.Illustration(CommunityPictures.Campfire).Tall(220), guildChat);
    }
}
