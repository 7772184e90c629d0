/*
 * Puts together the text card that describes one hero. SendCard joins three groups of lines: the
 * summary, a line that depends on where the card was opened, and the combat figures. Summary is
 * public, so other features can begin a card in the same way.
 */
namespace Quelt.Server;

/// <summary>Writes the card that every row of players opens.</summary>
public sealed class PlayerCardFeature(Realm realm) : Feature(realm)
{
    public override void Register(Routes routes)
    {
        routes.On("get_player_info", SendCard);
    }

    /// <summary>The name, level, league and guild with which every card begins.</summary>
    public IEnumerable<string> Summary(Hero hero) =>
    [
        $"<align=center><size=52><b>{Wording.Precious(hero.Nickname)}</b></size></align>",
        Wording.Fact("Level", hero.Paragon > 0 ? $"{hero.Level} {Wording.Magic($"(paragon {hero.Paragon})")}" : hero.Level),
        Wording.Fact("Trophies", $"{Wording.Number(hero.Trophies)}, {Leagues.All[Leagues.Of(hero)].Name} League"),
        Wording.Fact("Guild", Get<GuildsFeature>().Of(hero)?.Name ?? "none"),
    ];

    void SendCard(Request request)
    {
        // Without a player_id the caller gets his own card.
        var hero = request.Has("player_id") ? Players.Get(request.Text("player_id")) : Hero;
        // The empty string becomes a blank line before the combat figures once the lines are
        // joined. An absent type is read as empty and adds no context line.
        string[] lines = [.. Summary(hero), .. Context(hero, request.Text("type", "")), "", .. Strength(Realm.StatsOf(hero))];
        Send("get_player_info", new
        {
            avatar = hero.Avatar,
            nickname = hero.Nickname,
            text = string.Join('\n', lines),
            arena = Leagues.Of(hero),
            king = hero.IsKing(Now),
        });
    }

    /// <summary>
    /// The guild case holds only if the hero has a guild at this moment; otherwise it falls through
    /// to the last case and the card simply lacks a rank.
    /// </summary>
    IEnumerable<string> Context(Hero hero, string type) => type switch
    {
        "season" => [Wording.Fact("Honour", "on the podium of the last season")],
        "guild" when Get<GuildsFeature>().Of(hero) is { } guild => [Wording.Fact("Rank", Title(guild.RankOf(hero)))],
        _ => [],
    };

    /// <summary>
    /// Outsider would also read as "member", but Context asks for a title only after finding the
    /// hero's guild.
    /// </summary>
    static string Title(GuildRank rank) => rank switch
    {
        GuildRank.Leader => "leader",
        GuildRank.ViceLeader => "vice leader",
        _ => "member",
    };

    static IEnumerable<string> Strength(CombatStats stats) =>
    [
        Wording.Fact("Health", Wording.Number(stats.MaxHealth)),
        Wording.Fact("Attack", Wording.Number(stats.TotalAttack)),
        Wording.Fact("Defense", Wording.Number(stats.TotalDefence)),
        Wording.Fact("Critical hits", Wording.Percent(stats.CritChance)),
        Wording.Fact("Dodging", Wording.Percent(stats.DodgeChance)),
    ];
}
