/*
 * Gives, clears and ranks contest tokens. ContestSeason tells which contest is running, and each
 * hero's ContestStart tells which contest his tokens belong to. When that start is out of date,
 * OnTick moves it on and empties his tokens. SendContest shows any contest by name, but ranks
 * players only for the running one.
 */
namespace Quelt.Server;

/// <summary>The running contest: marked monsters and the puzzles give tokens, and the players are ranked by them.</summary>
sealed class ContestFeature(Realm realm) : Feature(realm)
{
    const int MarkedEvery = 4, VeteransTokens = 164;

    ContestSeason Running => ContestSeason.At(Now);

    public override void Register(Routes routes) => routes.On("get_contest", SendContest);

    /// <summary>
    /// A new hero begins with the current start, so no tick is due for him until the contest
    /// changes.
    /// </summary>
    public override void SetUpNewHero() => Hero.ContestStart = Running.LastStart(Now).GameDay();

    public override void SetUpVeteran() => Hero.Bag[Goods.ContestTokens] = VeteransTokens;

    DateOnly LatestStart => Running.LastStart(Now).GameDay();

    /// <summary>
    /// In a contest of two months the start stays the same through the second, and the tokens with
    /// it.
    /// </summary>
    public override bool IsTickDue => Hero.ContestStart != LatestStart;

    public override void OnTick()
    {
        Hero.ContestStart = LatestStart;
        Hero.Bag.Remove(Goods.ContestTokens);
    }

    /// <summary>
    /// Marks levels 4, 8, 12 and so on.
    /// </summary>
    public override bool IsContestMonster(MonsterInfo monster) => monster.Level % MarkedEvery == 0;

    public override void AddLoot(MonsterInfo monster, List<Reward> loot)
    {
        if (IsContestMonster(monster))
            loot.Add(new Reward(Goods.ContestTokens));
    }

    void SendContest(Request request)
    {
        // A missing or unknown name shows the running contest.
        var season = ContestSeason.All.FirstOrDefault(each => each.Name == request.Text("name")) ?? Running;
        var runs = season == Running;
        List<Hero> ranked = runs ? [.. Players.All.Where(hero => TokensOf(hero) > 0).OrderByDescending(TokensOf)] : [];
        var page = ranked.Page(request);
        // For a contest that is not running, the last start is past, so a year is added to reach
        // the next one.
        var start = season.LastStart(Now).AddYears(runs ? 0 : 1);
        var end = start.AddMonths(season.Months);
        var description = runs
            ? $"{season.Tale} Win tokens from the <b>marked monsters</b> and the <b>daily puzzles</b>.\n"
                + $"Ends in {Wording.Precious(Wording.Duration(end - Now))}"
            : $"{season.Tale}\nBegins in {Wording.Duration(start - Now)}.\nRunning now: {Wording.Precious(Running.Title)}";
        // Ranks count on from the page's offset. A player who is not in the ranking has index -1
        // and so gets rank 0.
        Send("get_contest", new
        {
            contest = new { name = season.Name, description, date_start = Wording.Date(start), date_end = Wording.Date(end) },
            list = page.Rows.Select((hero, index) => Row(hero, page.Offset + index + 1)),
            player = Row(Hero, ranked.FindIndex(hero => hero.Id == Hero.Id) + 1),
            show_player = runs,
            page = page.Number,
            last_page = page.IsLast,
            puzzle = runs,
        });
    }

    object Row(Hero hero, int ranking) => hero.CollectorRow(ranking, TokensOf(hero));

    /// <summary>
    /// A seeded player of level 10 whose letters add up to 425 has 30 + 25 = 55, the same at every
    /// call. For others, the asking hero's ContestStart stands for the current contest.
    /// </summary>
    long TokensOf(Hero hero)
    {
        // The seeded players do not play, so theirs follow from their level and their name.
        if (SeededPlayers.Has(hero.Id))
            return 3 * hero.Level + hero.Nickname.Sum(letter => letter) % 40;

        // Whoever has been away since an earlier contest still carries its tokens.
        return hero.ContestStart == Hero.ContestStart ? hero.Count(Goods.ContestTokens) : 0;
    }
}
