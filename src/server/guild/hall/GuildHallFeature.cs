namespace Quelt.Server;

/// <summary>Founding a guild and running it: ranks, settings and the treasury.</summary>
public sealed class GuildHallFeature(Realm realm) : Feature(realm)
{
    const int FoundingGems = 200, ShortestName = 3, LongestName = 20, LongestDescription = 300;

    GuildsFeature Guilds => Get<GuildsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("get_guild_members", SendHall);
        routes.On("get_guild_cost", () => Send("get_guild_cost", new { gems = FoundingGems }));
        routes.On("create_guild", Found);
        routes.On("update_guild_emblem", ChangeEmblem);
        routes.On("update_guild_settings", ChangeSettings);
        routes.On("guild_donate", Donate);
        routes.On("guild_level_up", LevelUp);
        routes.On("guild_take_leadership", TakeLeadership);
        routes.On("leave_guild", Leave);
        routes.On("kick_player", Kick, errorCode: "guild_kick");
        routes.On("guild_transfer_leader", Transfer, errorCode: "guild_transfer_leader");
        routes.On("guild_promote", request => SetViceLeader(request, true));
        routes.On("guild_degrade", request => SetViceLeader(request, false));
    }

    // Only gold is wanting for the next level, and he has plenty.
    public override void SetUpVeteran()
    {
        if (Guilds.Find(SeededGuilds.VeteransId) is { NextLevelPrice: var price } guild)
            (guild.Exp, guild.Gems, guild.RedGems) = (price.Exp, price.Gems, price.RedGems);
    }

    static string Towards(long amount, long price) => $"{Wording.Number(amount)} / {Wording.Number(price)}";

    static string EmblemOf(Request request)
    {
        Require(SeededGuilds.Emblems.Contains(request.Text("sprite")), "There is no such emblem.");
        return request.Text("sprite");
    }

    // A seeded leader gives way to a member who has outgrown him.
    bool MayTakeOver(Guild guild) => SeededPlayers.Has(guild.LeaderId) && Hero.Level > Players.Get(guild.LeaderId).Level;

    void SendHall()
    {
        var guild = Guilds.Own();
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
                take_leader = MayTakeOver(guild),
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

    void Found(Request request)
    {
        var name = request.Text("name").Trim();
        Require(
            name.Length is >= ShortestName and <= LongestName
                && name.All(c => char.IsLetterOrDigit(c) || c is ' ' or '-' or '\''),
            $"A guild's name has {ShortestName} to {LongestName} letters, digits or blanks.");
        Require(!Guilds.All.Exists(other => other.Name.Equals(name, StringComparison.OrdinalIgnoreCase)), "That name is taken.");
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

    void ChangeEmblem(Request request)
    {
        Guilds.Own(GuildRank.Leader).Emblem = EmblemOf(request);
        Send("update_guild_emblem", new { success = true, sprite = request.Text("sprite") });
    }

    void ChangeSettings(Request request)
    {
        var guild = Guilds.Own(GuildRank.Leader);
        (guild.InviteOnly, guild.Description) = (request.Flag("invite_only"), request.Text("description").Trim());
        Require(guild.Description.Length <= LongestDescription, $"A description has at most {LongestDescription} characters.");
        Send("update_guild_settings", new { success = true, invite_only = guild.InviteOnly, description = guild.Description });
    }

    void Donate(Request request)
    {
        var guild = Guilds.Own();
        var (gold, gems, redGems) = (Collect(request, Goods.Gold), Collect(request, Goods.Gems), Collect(request, Goods.RedGems));
        Require(gold + gems + redGems > 0, "Enter an amount to donate.");
        (guild.Gold, guild.Gems, guild.RedGems) = (guild.Gold + gold, guild.Gems + gems, guild.RedGems + redGems);
        SendHall();
    }

    long Collect(Request request, string good)
    {
        // What cannot be read counts as negative, which the wallet refuses.
        var amount = request.Text(good).Length == 0 ? 0 : request.Long(good, -1);
        Wallet.Pay(good, amount);
        return amount;
    }

    void LevelUp()
    {
        var guild = Guilds.Own();
        Require(guild.CanLevelUp, "The treasury cannot pay for the next level yet.");
        var price = guild.NextLevelPrice;
        (guild.Exp, guild.Gold) = (guild.Exp - price.Exp, guild.Gold - price.Gold);
        (guild.Gems, guild.RedGems) = (guild.Gems - price.Gems, guild.RedGems - price.RedGems);
        guild.Level++;
        Wallet.Give(Goods.StatPoints, 1);
        Send("level_up_guild", new { level = guild.Level });
        SendHall();
    }

    void TakeLeadership()
    {
        var guild = Guilds.Own();
        Require(MayTakeOver(guild), "The leader is not giving up his place.");
        guild.PassLeadershipTo(Hero);
        SendHall();
    }

    void Leave()
    {
        Guilds.Own();
        Guilds.Dismiss(Hero);
        Forward("get_stats");
        Send("leave_guild", new { success = true });
    }

    void Kick(Request request)
    {
        var guild = Guilds.Own(GuildRank.ViceLeader);
        var member = Fellow(request);
        Require(guild.RankOf(member) != GuildRank.Leader, "The leader cannot be kicked.");
        Guilds.Dismiss(member);
        Send("guild_kick", new { success = true });
    }

    void Transfer(Request request)
    {
        Guilds.Own(GuildRank.Leader).PassLeadershipTo(Fellow(request));
        Send("guild_transfer_leader", new { success = true });
    }

    void SetViceLeader(Request request, bool promoted)
    {
        var (guild, member) = (Guilds.Own(GuildRank.Leader), Fellow(request));
        guild.ViceLeaderIds.Remove(member.Id);
        if (promoted)
            guild.ViceLeaderIds.Add(member.Id);
        SendHall();
    }

    Hero Fellow(Request request)
    {
        var member = Players.Find(request.Text("player_id"));
        Require(member is not null && member != Hero && member.GuildId == Hero.GuildId, "Choose another member of your guild.");
        return member;
    }
}
