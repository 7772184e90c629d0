/*
 * Shows a guild's hall, the rooms reached from it and the popups over both. Hall logs in and opens
 * the guild screen, and Room goes on from there by a button. Entries marked AsNewHero take the
 * same walk with a hero who has yet to find a guild, which turns the hall into the directory.
 */
namespace Quelt.Drive;

/// <summary>Finding a guild, its hall and its activities.</summary>
sealed class GuildGallery : Gallery
{
    /// <summary>
    /// "guild" and "guild-directory" run the very same steps and differ by their hero alone, so
    /// dropping AsNewHero would picture the wrong screen. Where one popup leads to another, as for
    /// transfer, kick and apply, a wait of 0.3 stands between the taps. Messages that empty a room
    /// are handed over after Room has settled, so that they replace the list the server sent.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("guild", game => Hall(game)),
        State("guild-folded", game => Hall(game).Tap("fold_guild").Wait(0.5)),
        State("guild-directory", game => Hall(game)).AsNewHero(),
        State("guildlist", game => Room(game, "guildlist")),
        State("guildlist-empty", game => Room(game, "guildlist").Type("guildInput", "zzz").Settle()),
        State("invitations", game => Room(game, "invitations")).AsNewHero(),
        State("invitations-empty", game => Room(game, "invitations").Receive("get_guild_invitations", Nothing)).AsNewHero(),
        State("invite", game => Room(game, "invite")),
        State("invite-empty", game => Room(game, "invite").Receive("get_players_guild_invite", Nothing)),
        State("guild_applications", game => Room(game, "guild_applications")),
        State("guild_applications-empty", game => Room(game, "guild_applications").Receive("get_guild_applications", Nothing)),
        State("guild_exp", game => Room(game, "guild_exp")),
        State("guild_training", game => Room(game, "guild_training")),
        State("guild_training-running", game => Room(game, "guild_training").Tap("startBtn").Settle()),
        State("guild_boss", game => Room(game, "guild_boss")),
        State("guild_tasks", game => Room(game, "guild_tasks")),
        State("popup-guild-card", game => Hall(game).Tap("The High Crown").Settle()).AsNewHero(),
        State("popup-guild-join", game => Room(game, "invitations").Tap("Candle Keepers")).AsNewHero(),
        State("popup-guild-create", game => Hall(game).Tap("foundGuildBtn").Settle()).AsNewHero(),
        State("popup-guild-settings", game => Hall(game).Tap("guildSettingsBtn")),
        State("popup-guild-donate", game => Room(game, "guild_exp").Tap("donateBtn")),
        State("popup-guild-leave", game => Hall(game).Tap("leaveBtn")),
        State("popup-guild-member", game => Hall(game).Tap("viceLeaderImg", 0)),
        State("popup-guild-apply", game => Hall(game).Tap("Seraph Guard").Settle().Wait(0.3).Tap("infoScrollApply")).AsNewHero(),
        State("popup-guild-invite", game => Room(game, "invite").Tap("trophiesObj", 0)),
        State("popup-guild-accept", game => Room(game, "guild_applications").Tap("Asks to join your guild", 0)),
        State("popup-guild-transfer", game => Hall(game).Tap("viceLeaderImg", 0).Wait(0.3).Tap("guildActionsTransfer")),
        State("guild-directory-empty", game => Hall(game).Type("guildMenuInput", "zzz").Settle()).AsNewHero(),
        State("guild_tasks-empty", game => Room(game, "guild_tasks").Receive("get_guild_tasks", """{"refresh_seconds": 900}""")),
        State("popup-guild-kick", game => Hall(game).Tap("viceLeaderImg", 0).Wait(0.3).Tap("guildActionsKick")),
    ];

    /// <summary>
    /// Settling here matters to both kinds of entry: Room and the popups tap things that the guild
    /// screen shows.
    /// </summary>
    static Driver Hall(Driver game) => game.Login().Open("guild").Settle();

    /// <summary>
    /// The button's name is built from the screen's: "guild_exp" taps "to_guild_exp". A screen can
    /// be used here if the hall has such a button for the hero in question, which is why
    /// "invitations" is visited as a new hero and "invite" is not.
    /// </summary>
    static Driver Room(Driver game, string screen) => Hall(game).Tap($"to_{screen}").Settle();
}
