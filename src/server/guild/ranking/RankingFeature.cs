/*
 * Sends one page of a ranking, of players or of guilds. The whole list is sorted first, PageOf
 * numbers, searches and cuts it, and the rows are then built for that page alone. Guilds branch
 * off early because their order and rows come from GuildsFeature.
 */
namespace Quelt.Server;

/// <summary>The four rankings. A search narrows a list but leaves everybody his place.</summary>
public sealed class RankingFeature(Realm realm) : Feature(realm)
{
    public override void Register(Routes routes)
    {
        routes.On("get_ranking", SendRanking);
    }

    /// <summary>
    /// Numbering comes before the search, so a player in place 57 keeps index 56 even when he is
    /// the only match. The other way round he would appear as the first.
    /// </summary>
    static Page<(int Index, T Item)> PageOf<T>(IEnumerable<T> ranked, Request request, Func<T, string> name) =>
        ranked.Index().Search(request, entry => name(entry.Item)).Page(request);

    void SendRanking(Request request)
    {
        var category = request.Text("category");
        if (category == "guild")
        {
            SendGuilds(request);
            return;
        }

        // Ranked refuses an unknown category. By level, equal levels are decided by paragon and
        // then by experience.
        var page = PageOf(Ranked(category), request, player => player.Nickname);
        // Indexes start at 0 and places at 1.
        var players = page.Rows.Select(entry => entry.Item.Row(entry.Index + 1));
        Send("get_ranking", new { category, page = page.Number, last_page = page.IsLast, players });
    }

    void SendGuilds(Request request)
    {
        var all = Get<GuildsFeature>();
        var page = PageOf(all.Ranked, request, guild => guild.Name);
        var guilds = page.Rows.Select(entry => all.Row(entry.Item, entry.Index + 1));
        Send("get_ranking", new { category = "guild", page = page.Number, last_page = page.IsLast, guilds });
    }

    // The last season belongs to the seeded players, in the order of the arena's podium.
    IEnumerable<Hero> Ranked(string category) => category switch
    {
        "level" => Players.All.OrderByDescending(player => (player.Level, player.Paragon, player.Exp)),
        "trophies" => Players.All.OrderByDescending(player => player.Trophies),
        "last_season" => Players.Rivals.OrderByDescending(player => player.Trophies),
        _ => throw new Refusal("There is no such ranking.", NotFound),
    };
}
