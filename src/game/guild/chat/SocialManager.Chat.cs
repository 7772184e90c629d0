/*
 * Takes each answer of the global chat, hands its messages to the chat view and decides what a tap
 * does: with admin set it opens the moderation panel, otherwise it asks for the author's card.
 * Muting and deleting pass through a confirmation in Moderate, while the stats button asks at
 * once.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class SocialManager
{
    public void RefreshGlobalChat(GetGlobalChat info)
    {
        // An answer that arrives after the player has left the chat leaves the counter alone.
        if (globalChat.ActiveInHierarchy) chatTokens.Text = $"{info.tokens}";
        globalChat.Refresh(info.list, message =>
        {
            if (info.admin) ToggleAdminChat(true, message.user_id, message.id);
            else AskForPlayerCard(message.user_id);
        });
    }

    public void ToggleAdminChat(bool status) => adminChatActions.Active = status;

    /// <summary>Opens the moderation panel for one message and its author.</summary>
    public void ToggleAdminChat(bool status, string player_id, string message_id)
    {
        ToggleAdminChat(status);
        if (!status) return;

        // The handlers capture the ids of the tapped message, so they are bound anew at each
        // opening.
        adminChatDelete.Does(() => Moderate("admin_delete_msg", $$"""{"message_id":"{{message_id}}"}"""));
        adminChatMute.Does(() => Moderate("admin_chat_mute", $$"""{"player_id":"{{player_id}}"}"""));
        adminChatStats.Does(() => AskForPlayerCard(player_id, "guild"));
    }

    void Moderate(string method, Payload payload)
    {
        ToggleAdminChat(false);
        Menu.Confirm("Confirm", "Are you sure?", () => Requests.Ask(method, payload));
    }
}
