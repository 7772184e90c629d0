/*
 * Serves a guild's hall: the page with its members and treasury, the founding of a new guild, and
 * changes to its emblem and settings. Register ties each request name to a handler, and the
 * handlers work on the Guild objects that GuildsFeature holds. Founding charges the hero, adds the
 * new guild to that shared list and then admits the founder through the same feature.
 */
namespace Quelt.Server;

/// <summary>A guild's hall: founding it, what it shows, and its settings.</summary>
public sealed class GuildHallFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// Both name limits are inclusive: 3 and 20 characters pass, 2 and 21 do not.
    /// </summary>
    const int FoundingGems = 200, ShortestName = 3, LongestName = 20, LongestDescription = 300;

    GuildsFeature Guilds => Get<GuildsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("get_guild_members", SendHall);
        // The price shown comes from the same constant that Found charges, so the two cannot drift
        // apart.
        routes.On("get_guild_cost", () => Send("get_guild_cost", new { gems = FoundingGems }));
        routes.On("create_guild", Found);
        routes.On("update_guild_emblem", ChangeEmblem);
        routes.On("update_guild_settings", ChangeSettings);
    }

    static string Towards(long amount, long price) => $"{Wording.Number(amount)} / {Wording.Number(price)}";

    /// <summary>
    /// Founding and changing an emblem both come through here, so the sprite they store is one from
    /// the seeded list.
    /// </summary>
    static string EmblemOf(Request request)
    {
        Require(SeededGuilds.Emblems.Contains(request.Text("sprite")), "There is no such emblem.", NotFound);
        return request.Text("sprite");
    }

    void SendHall()
    {
        var guild = Guilds.Own();
        // The members are fetched once, because the reply needs both their number and a row for
        // each.
        var (members, price, rank) = (Guilds.MembersOf(guild), guild.NextLevelPrice, guild.RankOf(Hero));
        Send("get_guild_members", new
        {
            force = true,
            is_leader = rank == GuildRank.Leader,
            is_vleader = rank == GuildRank.ViceLeader,
            guild = new
            {
                id = guild.Id,
                name = guild.Name,
                sprite = guild.Emblem,
                description = $"Place {Wording.Precious($"#{Guilds.Ranked.ToList().IndexOf(guild) + 1}")} among the guilds",
                guild_desc = guild.Description,
                members = members.Count,
                members_max = guild.Capacity,
                trophies = guild.Trophies,
                take_leader = Get<GuildRanksFeature>().MayTakeOver(guild),
                level = guild.Level,
                exp = Towards(guild.Exp, price.Exp),
                gold = Towards(guild.Gold, price.Gold),
                gems = Towards(guild.Gems, price.Gems),
                red_gems = Towards(guild.RedGems, price.RedGems),
                invite_only = guild.InviteOnly,
                lvl_up = guild.CanLevelUp,
            },
            list = members.Select(hero => hero.Row(0, hero.Id == guild.LeaderId, guild.ViceLeaderIds.Contains(hero.Id))).ToList(),
        });
    }

    /// <summary>
    /// The name is trimmed before it is measured, so "  Al " counts as 2 characters and is too
    /// short. The three checks share one text but carry different codes, which tell the client what
    /// is wrong.
    /// </summary>
    void Found(Request request)
    {
        var name = request.Text("name").Trim();
        var rule = $"A guild's name has {ShortestName} to {LongestName} letters, digits or blanks.";
        Require(name.Length >= ShortestName, rule, NameTooShort);
        Require(name.Length <= LongestName, rule, NameTooLong);
        // Letters and digits of any script pass, and so do blanks, hyphens and apostrophes.
        Require(name.All(c => char.IsLetterOrDigit(c) || c is ' ' or '-' or '\''), rule, NameNotAllowed);
        // Case makes no difference here: with "Night Owls" founded, "NIGHT OWLS" is taken.
        Require(
            !Guilds.All.Exists(other => other.Name.Equals(name, StringComparison.OrdinalIgnoreCase)),
            "That name is taken.",
            NameTaken);
        Wallet.Pay(Goods.Gems, FoundingGems);
        var guild = new Guild
        {
            Id = World.NewId("guild"),
            Name = name,
            Emblem = EmblemOf(request),
            InviteOnly = request.Flag("invite_only"),
            LeaderId = Hero.Id,
        };
        Guilds.All.Add(guild);
        Guilds.Admit(Hero, guild);
        Forward("get_stats");
        Send("create_guild", new { success = true, name });
    }

    /// <summary>
    /// The guild is looked up with the leader's rank before EmblemOf runs, because C# evaluates the
    /// target of an assignment first.
    /// </summary>
    void ChangeEmblem(Request request)
    {
        Guilds.Own(GuildRank.Leader).Emblem = EmblemOf(request);
        Send("update_guild_emblem", new { success = true, sprite = request.Text("sprite") });
    }

    void ChangeSettings(Request request)
    {
        var guild = Guilds.Own(GuildRank.Leader);
        (guild.InviteOnly, guild.Description) = (request.Flag("invite_only"), request.Text("description").Trim());
        Require(
            guild.Description.Length <= LongestDescription,
            $"A description has at most {LongestDescription} characters.",
            TooLong);
        // The trimmed description goes back, so the client can show what the guild holds rather
        // than what was typed.
        Send("update_guild_settings", new { success = true, invite_only = guild.InviteOnly, description = guild.Description });
    }
}
