/*
 * Composes the text that describes one player, as lines joined by line breaks. SendCard puts it
 * together from Summary, Context and Strength; Summary is public because the administrators'
 * report begins with the same lines. Line gives names and values their common look.
 */
namespace Quelt.Server;

/// <summary>Writes the card that every row of players opens.</summary>
public sealed class PlayerCardFeature(Realm realm) : Feature(realm)
{
    public override void Register(Routes routes)
    {
        routes.On("get_player_info", SendCard);
    }

    /// <summary>One line of a card.</summary>
    public static string Line(string name, object value) => $"{Wording.Faint($"{name}:")} <b>{value}</b>";

    /// <summary>The name, level, league and guild with which every card begins.</summary>
    public IEnumerable<string> Summary(Hero hero) =>
    [
        $"<align=center><size=52><b>{Wording.Precious(hero.Nickname)}</b></size></align>",
        Line("Level", hero.Paragon > 0 ? $"{hero.Level} {Wording.Magic($"(paragon {hero.Paragon})")}" : hero.Level),
        Line("Trophies", $"{Wording.Number(hero.Trophies)}, {Leagues.All[Leagues.Of(hero)].Name} League"),
        Line("Guild", Get<GuildsFeature>().Of(hero)?.Name ?? "none"),
    ];

    void SendCard(Request request)
    {
        // Without a player id the hero gets his own card.
        var hero = request.Has("player_id") ? Players.Get(request.Text("player_id")) : Hero;
        // The empty string leaves a blank line between who the player is and how strong he is.
        string[] lines = [.. Summary(hero), .. Context(hero, request.Text("type")), "", .. Strength(Realm.StatsOf(hero))];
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
    /// The type adds a line to suit the place where the card was opened. An unknown type adds
    /// nothing, and neither does "guild" for a hero who has none.
    /// </summary>
    IEnumerable<string> Context(Hero hero, string type) => type switch
    {
        "season" => [Line("Honour", "on the podium of the last season")],
        "guild" when Get<GuildsFeature>().Of(hero) is { } guild => [Line("Rank", Title(guild.RankOf(hero)))],
        _ => [],
    };

    /// <summary>
    /// Whatever is neither of the two offices reads as "member".
    /// </summary>
    static string Title(GuildRank rank) => rank switch
    {
        GuildRank.Leader => "leader",
        GuildRank.ViceLeader => "vice leader",
        _ => "member",
    };

    /// <summary>
    /// The figures come from the stats that the realm works out for the hero, so they are not read
    /// from the hero directly.
    /// </summary>
    static IEnumerable<string> Strength(CombatStats stats) =>
    [
        Line("Health", Wording.Number(stats.MaxHealth)),
        Line("Attack", Wording.Number(stats.TotalAttack)),
        Line("Defence", Wording.Number(stats.TotalDefence)),
        Line("Critical hits", Wording.Percent(stats.CritChance)),
        Line("Dodging", Wording.Percent(stats.DodgeChance)),
    ];
}
