/*
 * Recipes for the guild war screens, each given a name by State. All of them pass through Wars,
 * which logs in and goes by way of the guild screen, and Room continues from there to one of the
 * rooms behind it. Messages for Receive come last, once the screen they concern is open.
 */
namespace Quelt.Drive;

/// <summary>The guild wars and their replay.</summary>
sealed class WarsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("guild_war", game => Wars(game)),
        State("guild_war-empty", game => Wars(game).Type("guildSearchInput", "zzz").Settle()),
        State("guild_war-match", game => Wars(game).Receive("get_guild_wars", """{"match": true, "season_txt": "Season 15"}""")),
        State("war_proposals", game => Room(game, "war_proposals")),
        State("war_proposals-empty", game => Room(game, "war_proposals").Receive("get_war_proposals", Nothing)),
        State("guild_wars_history", game => Room(game, "guild_wars_history")),
        State("guild_wars_history-empty", game => Room(game, "guild_wars_history").Receive("get_guild_wars_history", Nothing)),
        State("battle_live-war", game => Room(game, "guild_wars_history").Tap("pastWar", 0).Wait(6.5)),
        State("popup-guild-card-war", game => Wars(game).Tap("enemyGuild", 0).Settle()),
    ];

    static Driver Wars(Driver game) => game.Login().Open("guild").Tap("to_guild_war").Settle();

    /// <summary>
    /// The screen's name picks the button too: "war_proposals" taps "to_war_proposals".
    /// </summary>
    static Driver Room(Driver game, string screen) => Wars(game).Tap($"to_{screen}").Settle();
}
