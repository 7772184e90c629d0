namespace Quelt.Server;

/// <summary>
/// A war that has been fought. Its blows are not stored: the champions and the seed give the same ones every time.
/// </summary>
public sealed record War(string Id, DateTimeOffset Date, WarParty Home, WarParty Away, int Seed)
{
    /// <summary>For the home side.</summary>
    public FightOutcome Outcome { get; init; }

    /// <summary>The champions meet one after another, and the winner of a duel stays on with his wounds.</summary>
    public (FightOutcome Outcome, List<object> Steps) Fight()
    {
        var (random, steps) = (new Random(Seed), new List<object>());
        var (home, away) = (Home.LineUp(), Away.LineUp());
        while (home.TryPeek(out var left) && away.TryPeek(out var right))
        {
            var duel = Combat.Fight(left.Fighter, right.Fighter, random);
            steps.AddRange(duel.Strikes.Select(strike => Step(strike, left.Champion, right.Champion)));
            if (duel.Outcome != FightOutcome.Win)
                home.Dequeue();
            if (duel.Outcome != FightOutcome.Lose)
                away.Dequeue();
        }

        return ((FightOutcome)Math.Sign(home.Count - away.Count), steps);
    }

    /// <summary>The same war as one of its guilds tells it: the enemy, and how it went.</summary>
    public (WarParty Enemy, int Status) SeenBy(Guild guild) =>
        Home.GuildId == guild.Id ? (Away, (int)Outcome) : (Home, -(int)Outcome);

    public bool Involves(Guild guild) => Home.GuildId == guild.Id || Away.GuildId == guild.Id;

    public object ToPayload() => new
    {
        _id = Id,
        guild_id = Home.GuildId,
        guild_emblem = Home.Emblem,
        guild_name = Home.Name,
        prop_guild = Away.GuildId,
        prop_emblem = Away.Emblem,
        prop_name = Away.Name,
        guild_win = Outcome == FightOutcome.Win,
        players = Home.Players().Concat(Away.Players()),
        logs = Fight().Steps,
        created = Wording.Date(Date),
    };

    static object Step(Strike strike, Champion left, Champion right) => new
    {
        log = strike.Log,
        player_id = left.Id,
        second_player = right.Id,
        player_hp = strike.Mine ? strike.AttackerHealth : strike.DefenderHealth,
        player_max_hp = left.Stats.MaxHealth,
        second_hp = strike.Mine ? strike.DefenderHealth : strike.AttackerHealth,
        second_max_hp = right.Stats.MaxHealth,
        player_hit = strike.Mine,
        dmg = strike.Damage,
        lifesteal = strike.StealsLife ? strike.Damage : 0,
        dodge = strike.Dodged,
        crit = strike.Critical,
        stun = strike.Stuns,
        last_hit = strike.DefenderHealth == 0,
    };
}
