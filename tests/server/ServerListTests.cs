/*
 * Checks the lists of monsters and players as a client gets them: filtering by tab and search
 * text, the flag that tells the client to redraw, and paging. The server remembers the last
 * monster list per client, so the order of the requests in a test matters.
 */
using System.Text.Json.Nodes;
using Quelt.Server;

namespace Quelt.Tests;

public class ServerListTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the tab, search or favourites of
    /// another.
    /// </summary>
    readonly WireClient client = new ServerRig().Login();

    [Fact]
    public void The_monster_list_is_redrawn_exactly_when_its_rows_differ()
    {
        Assert.Equal(("Cellar Rat", true), Only(client.Get("get_monsters", new { type = "0", search_value = "cellar" })));
        // "CELL" finds the same single row as "cellar" did, whatever the case, so nothing needs
        // redrawing. The next two requests each bring another wolf and do.
        Assert.Equal(("Cellar Rat", false), Only(client.Get("get_monsters", new { type = "0", search_value = "CELL" })));
        Assert.Equal(("Moor Wolf", true), Only(client.Get("get_monsters", new { type = "0", search_value = "wolf" })));
        Assert.Equal(("Rimehowl Wolf", true), Only(client.Get("get_monsters", new { type = "1", search_value = "wolf" })));
        Assert.All(client.Get("get_monsters").Rows(), row => Assert.Equal(0, row.Number("type")));

        static (string, bool) Only(JsonNode list) =>
            (Assert.Single(list.Rows()).Text("name"), list.Flag("refresh"));
    }

    [Fact]
    public void A_favourite_toggles_and_the_list_keeps_its_tab_and_search()
    {
        client.Ask("get_monsters", new { type = "1", search_value = "orc" });

        foreach (var favourite in new[] { 1, 0 })
        {
            client.Ask("monster_favorites", new { monster_id = "orc_skullbearer", type = "1", training = "0" });
            // The client sent no new get_monsters: this list came with the toggle, still on tab 1
            // and searching for "orc".
            Assert.Equal(favourite, Assert.Single(client["get_monsters"].Rows()).Number("favorite"));
            Assert.True(client["get_monsters"].Flag("refresh"));
        }
    }

    [Fact]
    public void The_arena_pages_hold_every_other_player_once()
    {
        var pages = Enumerable.Range(0, 6).Select(page => client.Get("get_players", new { page })).ToList();
        var nicknames = pages.SelectMany(page => page.Rows()).Select(row => row.Text("nickname"));

        Assert.Equal(SeededPlayers.Count, nicknames.Distinct().Count());
        Assert.Equal([false, false, false, false, false, true], pages.Select(page => page.Flag("last_page")));
        Assert.Equal(3, pages[0].Rows("winners").Select(winner => winner.Text("avatar")).Distinct().Count());
        // A page out of range is moved to the nearest one: there are six, so the highest is 5.
        Assert.Equal(5, client.Get("get_players", new { page = int.MaxValue }).Number("page"));
        Assert.Equal(0, client.Get("get_players", new { page = -1 }).Number("page"));

        var nobody = client.Get("get_players", new { search_value = "\"\\" });
        Assert.Equal((0, true), (nobody.Rows().Count, nobody.Flag("last_page")));
    }
}
