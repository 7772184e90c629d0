/*
 * Shows the chats, mail, rankings and moderators' tools, filled, empty and with popups open. Say
 * and Mail are the walks that several entries share. Empty screens come from a message with
 * nothing in it or from a search that finds nobody, and Unruly writes a chat that strains the
 * layout.
 */
using System.Text.Json;

namespace Quelt.Drive;

/// <summary>The chats, the mail, the rankings, the player card and the moderators' tools.</summary>
sealed class CommunityGallery : Gallery
{
    /// <summary>
    /// The unruly chat is excused from two complaints about text, since its messages are made to be
    /// too large for their boxes. In the claimed mail, Back follows the claim once it has settled,
    /// so that the mail itself is pictured.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("global_chat", game => Say(At(game, "global_chat"), "Evening! Anyone for the raid?")),
        State("global_chat-empty", game => At(game, "global_chat").Receive("get_global_chat", Nothing)),
        State("global_chat-unruly", game => At(game, "global_chat").Receive("get_global_chat", Unruly())) with
        {
            Excused = ["does not fit its box", "is shrunk far below"],
        },
        State("popup-chat-moderation", game => At(game, "global_chat").Tap("chatMessage", 6)),
        State("guild_chat", game => Say(At(game, "guild_chat"), "The goblin stays.")),
        State("guild_chat-empty", game => At(game, "guild_chat").Receive("get_guild_chat", Nothing)),
        State("mail", game => At(game, "mail")),
        State("mail-empty", game => At(game, "mail").Receive("get_mails", Nothing)),
        State("mail_preview", game => Mail(game, 0)),
        State("mail_preview-item", game => Mail(game, 1)),
        State("mail_preview-claimed", game => Mail(game, 2).Tap("mailItemClaim").Settle().Back()),
        State("mail_preview-plain", game => Mail(game, 6)),
        State("ranking", game => At(game, "ranking")),
        State("ranking-guilds", game => At(game, "ranking").Tap("rank_guild").Settle()),
        State("ranking-empty", game => At(game, "ranking").Type("rankingInput", "nobody").Settle()),
        State("popup-player-card", game => At(game, "ranking").Tap("rankedPlayer", 3).Settle()),
        State("admin", game => At(game, "admin")),
        State("admin-empty", game => At(game, "admin").Type("playersAdminInput", "nobody").Settle()),
        State("popup-admin-report", game => At(game, "admin").Tap("adminPlayer", 0).Settle()),
    ];

    static Driver Say(Driver game, string text) => game.Type("chatInput", text).Tap("chatSend").Settle();

    /// <summary>
    /// Mails are counted from zero in the order of the list, so the previews depend on what the
    /// realm puts at 0, 1, 2 and 6.
    /// </summary>
    static Driver Mail(Driver game, int index) => At(game, "mail").Tap("mailItem", index).Settle();

    /// <summary>
    /// One message asks for a huge font, one has a thousand lines, and one is a word of 70 wide
    /// letters with no place to break. The serializer escapes the line breaks, which would not be
    /// valid inside a JSON string. The names of the anonymous types become the JSON fields as they
    /// stand, so renaming one changes the message.
    /// </summary>
    static string Unruly()
    {
        string[] messages = ["<size=900>HUGE</size>", string.Join('\n', Enumerable.Repeat("down", 1000)), new('W', 70)];
        return JsonSerializer.Serialize(new
        {
            list = messages.Select((message, id) => new { id = $"{id}", name = "Imp", message, date = "2026-03-04 11:00:00" }),
        });
    }
}
