/*
 * Opens each screen of the screen table in one session without a server and compares the requests
 * it sends with a fixed list. The same pass checks the loading rotator, which must be up while a
 * screen waits for its data and down when it asked for nothing. A screen that changes its
 * requests, their order or their parameters needs its entry in Asks changed too.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class ScreenTableTests
{
    /// <summary>
    /// Shared by the lists that start at page 0 with an empty search and send no further field.
    /// </summary>
    const string FirstPage = """{"page": 0, "search_value": ""}""";

    // What a server hears when each screen is opened; the screens that are missing here ask for nothing.
    static readonly Dictionary<string, string> Asks = new()
    {
        ["achievements"] = "get_achievements",
        ["admin"] = "get_players_admin",
        ["arena"] = "get_players",
        ["arena_info"] = "get_arena_info",
        ["battle_history"] = "get_battles_history",
        ["blacksmith"] = "get_inventory",
        ["boss"] = "get_boss",
        ["chests"] = "get_chests",
        ["customization"] = "get_avatar",
        ["dungeons"] = "get_dungeons",
        ["free_gems"] = "free_gems_info",
        ["global_chat"] = "get_global_chat",
        ["gold"] = "get_top_up_gold",
        ["guild"] = """get_guilds {"type": "menu", "page": 0, "search_value": ""}""",
        ["guild_applications"] = $"get_guild_applications {FirstPage}",
        ["guild_boss"] = "get_guild_boss",
        ["guild_chat"] = "get_guild_chat",
        ["guild_tasks"] = "get_guild_tasks",
        ["guild_training"] = "get_guild_training",
        ["guild_war"] = "get_guild_wars",
        ["guild_wars_history"] = "get_guild_wars_history",
        ["guildlist"] = """get_guilds {"type": "list", "page": 0, "search_value": ""}""",
        ["inventory"] = "get_inventory",
        ["invitations"] = $"get_guild_invitations {FirstPage}",
        ["invite"] = $"get_players_guild_invite {FirstPage}",
        ["king"] = "get_king_info",
        ["lottery"] = "get_lottery",
        ["mail"] = "get_mails",
        ["monsters"] = """get_monsters {"type": "0"}""",
        ["new_tasks"] = "get_new_tasks",
        ["pets"] = "get_pets",
        ["premium"] = "get_premium_shop",
        ["quests"] = "get_quest",
        ["raids"] = "get_raids",
        ["ranking"] = """get_ranking {"category": "level", "search_value": "", "page": 0}""",
        ["rewards"] = "get_rewards",
        ["ruins"] = "get_ruins",
        ["shaman"] = "get_shaman_info",
        ["shop"] = """get_shop_items {"category": "weapons"}; get_inventory""",
        ["start"] = "check_mails",
        ["stats"] = "get_char_info",
        ["survival"] = "get_survival",
        ["tasks"] = "get_tasks",
        ["training"] = "get_training",
        ["training_monsters"] = """get_training_monsters {"type": "0"}""",
        ["training_premium"] = "get_training_premium",
        ["war_proposals"] = "get_war_proposals",
    };

    [Fact]
    public void Each_screen_asks_for_its_data_and_waits_for_it_under_the_rotator()
    {
        using var game = new Driver(server: "none").LoginAlone();
        // The fixed count makes an added or removed screen fail here, so that its requests are
        // considered; a screen missing from Asks is expected to send nothing.
        Assert.Equal(61, ScreenTable.Screens.Count);
        // Assert.All goes on after a failure and reports the failing screens together. Sorting the
        // names keeps the order of visits the same from run to run.
        Assert.All(ScreenTable.Screens.Keys.Order(), screen =>
        {
            // Nothing answers the previous screen, so an empty message comes before each Open, and
            // the rotator must be down again for screens without a request. Sent returns what has
            // gathered since the last round; get_stats is left out as it belongs to no entry.
            var sent = game.Receive("empty", "").Open(screen).Sent().Where(request => request.method != "get_stats");
            var expected = Asks.GetValueOrDefault(screen, "");
            // Requests are joined in the order sent, so shop must ask for its items before the
            // inventory. Trim removes the space left behind a method without a message.
            Assert.Equal(expected, string.Join("; ", sent.Select(request => $"{request.method} {request.message}".Trim())));
            // start is the exception: it asks for mails but does not make the player wait for
            // them.
            Assert.Equal(expected != "" && screen != "start", game.Rotator);
        });
    }
}
