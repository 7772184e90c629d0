namespace Quelt.Server;

/// <summary>The guilds of the world and who belongs to them: what every feature about guilds builds on.</summary>
public sealed class GuildsFeature(Realm realm) : Feature(realm)
{
    public List<Guild> All => World.Guilds ??= SeededGuilds.Make();

    /// <summary>From the most trophies to the fewest.</summary>
    public IEnumerable<Guild> Ranked => All.OrderByDescending(guild => guild.Trophies);

    public override void SetUpRival(Hero rival, Random random) => rival.GuildId = SeededGuilds.GuildOf(rival);

    public override void SetUpVeteran()
    {
        if (Find(SeededGuilds.VeteransId) is not { } guild)
            return;
        Hero.GuildId = guild.Id;
        if (!SeededPlayers.Has(guild.LeaderId))
            return;
        guild.ViceLeaderIds.Add(guild.LeaderId);
        guild.PassLeadershipTo(Hero);
    }

    // A hero given back from a damaged save may name a guild that was lost with the rest of it.
    public override void OnLogin()
    {
        if (Hero.GuildId.Length > 0 && Find(Hero.GuildId) is null)
            Hero.GuildId = "";
    }

    public override void OnHeroDeleted(Hero hero)
    {
        ForgetPapersOf(hero);
        Dismiss(hero);
    }

    public Guild? Find(string id) => id.Length == 0 ? null : All.Find(guild => guild.Id == id);

    /// <summary>The guild with that id, or a refusal.</summary>
    public Guild Get(string id) => Find(id) ?? throw new Refusal("There is no such guild.", NotFound);

    public Guild? Of(Hero hero) => Find(hero.GuildId);

    /// <summary>The caller's guild, or a refusal when he has none or too low a rank in it.</summary>
    public Guild Own(GuildRank atLeast = GuildRank.Member)
    {
        var guild = Of(Hero);
        Require(guild is not null, "You are not in a guild.", NotInAGuild);
        var who = atLeast == GuildRank.Leader ? "the leader" : "the leader and the vice leaders";
        Require(guild.RankOf(Hero) >= atLeast, $"Only {who} can do that.", NotAllowed);
        return guild;
    }

    /// <summary>By rank, then by level. It looks at every player, so it is too slow for a tick.</summary>
    public List<Hero> MembersOf(Guild guild) =>
        [.. Players.All.Where(hero => hero.GuildId == guild.Id).OrderByDescending(guild.RankOf)
            .ThenByDescending(hero => hero.Level)];

    /// <summary>Its row in any list of guilds.</summary>
    public object Row(Guild guild, int ranking = 0, string proposalId = "") => new
    {
        ranking,
        id = guild.Id,
        prop_id = proposalId,
        name = guild.Name,
        sprite = guild.Emblem,
        members = MembersOf(guild).Count,
        members_max = guild.Capacity,
        trophies = guild.Trophies,
        level = guild.Level,
        invite_only = guild.InviteOnly,
    };

    /// <summary>Takes a hero in, or refuses when he has a guild or this one is full.</summary>
    public void Admit(Hero hero, Guild guild)
    {
        Require(
            hero.GuildId.Length == 0,
            $"{(hero == Hero ? "You are" : "This player is")} already in a guild.",
            AlreadyInAGuild);
        Require(MembersOf(guild).Count < guild.Capacity, "The guild is full.", GuildFull);
        hero.GuildId = guild.Id;
        ForgetPapersOf(hero);
    }

    /// <summary>Lets a hero go. The next in rank succeeds a leader, and a guild ends with its last member.</summary>
    public void Dismiss(Hero hero)
    {
        if (Of(hero) is not { } guild)
            return;
        hero.GuildId = "";
        guild.ViceLeaderIds.Remove(hero.Id);
        if (MembersOf(guild) is not [var highest, ..])
            All.Remove(guild);
        else if (guild.LeaderId == hero.Id)
            guild.PassLeadershipTo(highest);
    }

    void ForgetPapersOf(Hero hero)
    {
        foreach (var guild in All)
        {
            guild.InvitedIds.Remove(hero.Id);
            guild.ApplicantIds.Remove(hero.Id);
        }
    }
}
