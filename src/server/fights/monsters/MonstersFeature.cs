namespace Quelt.Server;

/// <summary>The monster lists with their two tabs, their search and the favourites, which come first.</summary>
public sealed class MonstersFeature(Realm realm) : Feature(realm)
{
    public override void Register(Routes routes)
    {
        routes.On("get_monsters", SendList);
        routes.On("monster_favorites", ToggleFavourite);
    }

    public override void SetUpVeteran() => Hero.FavouriteMonsters.AddRange(["lantern_ghost", "loam_borer", "bone_castellan"]);

    /// <summary>
    /// The rows that a list request asks for. The client redraws a list of the same length only when told to, and then
    /// loses its scroll position, so Refresh says whether they differ from the rows that it got last.
    /// </summary>
    public (IReadOnlyList<object> Rows, bool Refresh) List(Request request)
    {
        // A list that is shown again before it was ever opened forward asks with the empty payload.
        var hard = request.QuotedInt("type", 0) == 1;
        var rows = Bestiary.All
            .Where(monster => monster.Hard == hard)
            .Search(request, monster => monster.Name)
            .OrderByDescending(monster => Hero.FavouriteMonsters.Contains(monster.Id))
            .Select(Row)
            .ToList();

        var shown = Realm.Caller.Memory<ShownList>();
        var refresh = !rows.SequenceEqual(shown.Rows);
        shown.Rows = rows;
        shown.Search = request.Text("search_value", "");
        return (rows, refresh);
    }

    void SendList(Request request)
    {
        var (list, refresh) = List(request);
        Send("get_monsters", new { list, refresh });
    }

    object Row(MonsterInfo monster) => new
    {
        id = monster.Id,
        level = monster.Level,
        contest = Realm.Features.Any(feature => feature.IsContestMonster(monster)) ? 1 : 0,
        favorite = Hero.FavouriteMonsters.Contains(monster.Id) ? 1 : 0,
        type = monster.Hard ? 1 : 0,
        name_id = monster.Figure,
        name = monster.Name,
    };

    void ToggleFavourite(Request request)
    {
        var monster = Bestiary.Get(request.Text("monster_id"));

        // The tab follows from the monster; it is read only to hold the client to its form.
        _ = request.QuotedInt("type");
        if (!Hero.FavouriteMonsters.Remove(monster.Id))
            Hero.FavouriteMonsters.Add(monster.Id);

        Forward(
            request.QuotedInt("training") == 1 ? "get_training_monsters" : "get_monsters",
            new { type = monster.Hard ? "1" : "0", search_value = Realm.Caller.Memory<ShownList>().Search });
    }

    sealed class ShownList
    {
        public List<object> Rows { get; set; } = [];
        public string Search { get; set; } = "";
    }
}
