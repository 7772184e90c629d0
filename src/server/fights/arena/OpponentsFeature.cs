namespace Quelt.Server;

/// <summary>The arena's list of opponents, the nearest in trophies first, under the last season's podium.</summary>
public sealed class OpponentsFeature(Realm realm) : Feature(realm)
{
    const int MostGearPercent = 100;

    public override void Register(Routes routes)
    {
        routes.On("get_players", SendOpponents);
    }

    // The seeded players own no items. This stands for the gear that a player of their level would wear.
    public override void AddStats(Hero hero, CombatStats stats)
    {
        if (!SeededPlayers.Has(hero.Id))
            return;
        var percent = Math.Min(MostGearPercent, hero.Level - 1);
        stats.AttackPercent += percent;
        stats.DefencePercent += percent;
        stats.HealthPercent += percent;
    }

    void SendOpponents(Request request)
    {
        var page = Players.All
            .Where(player => player != Hero)
            .Search(request, player => player.Nickname)
            .OrderBy(player => Math.Abs(player.Trophies - Hero.Trophies))
            .Page(request);
        var winners = Players.Rivals.OrderByDescending(player => player.Trophies).Take(3);
        var league = Leagues.Of(Hero);

        Send("get_players", new
        {
            text = $"{Leagues.All[league].Name} League",
            season_txt = Leagues.SeasonText(Now),
            winners = winners.Select(winner => new { _id = winner.Id, nickname = winner.Nickname, avatar = winner.Avatar }),
            arena_level = league,
            match = league >= Leagues.FirstMatched,
            page = page.Number,
            last_page = page.IsLast,
            list = page.Rows.Select(player => player.Row()),
        });
    }
}
