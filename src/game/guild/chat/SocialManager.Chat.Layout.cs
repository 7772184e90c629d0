/*
 * Builds the global chat's screen and the moderation panel, and holds the controls that
 * RefreshGlobalChat and ToggleAdminChat write to later. The panel's three buttons have no action
 * here: they get one when a message is tapped, because each action carries that message's ids.
 */
namespace Quelt;

public sealed partial class SocialManager
{
    readonly ChatView globalChat = new("get_global_chat", "send_global_chat");
    readonly Label chatTokens = Ui.Value("0");

    readonly Popup adminChatActions = new("Moderation");
    readonly GameButton adminChatStats = Ui.Plain("Stats", Icons.Stats);
    readonly GameButton adminChatMute = Ui.Primary("Mute the author", CommunityPictures.Mute);
    readonly GameButton adminChatDelete = Ui.Danger("Delete the message", Icons.Delete);

    internal Node BuildGlobalChat()
    {
        Session.OnEnd(globalChat.Forget);
        var tokens = Ui.Chip(CommunityPictures.Token, chatTokens).At(Anchor.BottomRight, -Measures.Gap, Measures.Gap);
        return Ui.Screen("Global chat", Ui.Illustration(CommunityPictures.Tavern, tokens).Tall(220), globalChat)
            .WithActions(Ui.IconButton(Icons.Mail, size: 92).Named("privateChat").Does(MenuManager.Instance.UnderContructMenu));
    }

    /// <summary>
    /// Closing goes through ToggleAdminChat(false), the same call that Moderate makes before it
    /// asks for confirmation.
    /// </summary>
    internal Node BuildModerationPanel() =>
        adminChatActions.Closable(() => ToggleAdminChat(false)).Showing(adminChatStats, adminChatMute, adminChatDelete);
}
