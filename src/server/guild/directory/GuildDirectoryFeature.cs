/*
 * Handles the ways into a guild: joining, applying, being invited and being accepted. Invitations
 * and applications are lists of hero ids on each guild, and they change here, while membership
 * itself goes through GuildsFeature.Admit. Admit checks for room and for an earlier guild, then
 * removes the hero's papers from every guild. The lists of guilds and players share one paged
 * reply, and actions by a guild's officers first pass Own with the rank of vice leader.
 */
namespace Quelt.Server;

/// <summary>Finding a guild and getting into it: the lists, the card, invitations and applications.</summary>
public sealed class GuildDirectoryFeature(Realm realm) : Feature(realm)
{
    const int PageSize = 10;
    const string JoinError = "guild_max", ApplyError = "guild_apply_exists", AcceptError = "apply_error";

    GuildsFeature Guilds => Get<GuildsFeature>();

    /// <summary>
    /// Run anew at each use, so somebody who has just been admitted is gone from the next list.
    /// </summary>
    IEnumerable<Hero> Guildless => Players.All.Where(hero => hero.GuildId.Length == 0).OrderByDescending(hero => hero.Level);

    public override void Register(Routes routes)
    {
        routes.On("get_guilds", request =>
            SendGuilds(request.Text("type") == "list" ? "get_guilds_list" : "get_guilds", Guilds.Ranked, request));
        routes.On("get_guild_invitations", request =>
            SendGuilds("get_guild_invitations", Guilds.Ranked.Where(guild => guild.InvitedIds.Contains(Hero.Id)), request));
        routes.On("get_players_guild_invite", SendInvitable);
        routes.On("get_guild_applications", request =>
            SendPlayers("get_guild_applications", Guilds.Own(GuildRank.ViceLeader).ApplicantIds.Select(Players.Get), request));
        routes.On("get_guild_info", request => SendCard(Guilds.Get(request.Text("guild_id"))));
        routes.On("join_guild", request => Join(Guilds.Get(request.Text("guild_id"))), JoinError);
        routes.On("apply_guild", request => Apply(Guilds.Get(request.Text("guild_id"))), ApplyError);
        routes.On("invite_player_guild", request => Invite(Players.Get(request.Text("player_id"))));
        routes.On("accept_application", request => Accept(request.Text("player_id")), AcceptError);
        routes.On("guild_reset_invitations", () =>
            Reset(Guilds.Own(GuildRank.ViceLeader).InvitedIds, "get_players_guild_invite"));
        routes.On("guild_reset_applications", () =>
            Reset(Guilds.Own(GuildRank.ViceLeader).ApplicantIds, "get_guild_applications"));
        routes.On("guild_reset_player_invitations", DeclineInvitations);
    }

    // The two youngest guilds that are closed to strangers ask every newcomer in.
    public override void SetUpNewHero()
    {
        // Youngest means lowest level. Among the seeded guilds charters 0, 3, 6 and so on are
        // closed, and those at 3 and 6, with levels 2 and 4, come first; the veteran's own has
        // level 7.
        foreach (var guild in Guilds.All.Where(guild => guild.InviteOnly).OrderBy(guild => guild.Level).Take(2))
            guild.InvitedIds.Add(Hero.Id);
    }

    public override void SetUpVeteran()
    {
        // Matches only while nobody has applied, so existing applications are not added to. The
        // ten highest seeded players without a guild are passed over and the next four apply.
        if (Guilds.Find(SeededGuilds.VeteransId) is { ApplicantIds.Count: 0 } guild)
            guild.ApplicantIds.AddRange(Guildless.Where(hero => SeededPlayers.Has(hero.Id)).Skip(10).Take(4)
                .Select(hero => hero.Id));
    }

    void SendGuilds(string method, IEnumerable<Guild> guilds, Request request) =>
        SendPage(method, guilds.Search(request, guild => guild.Name).Page(request, PageSize), guild => Guilds.Row(guild));

    void SendPlayers(string method, IEnumerable<Hero> heroes, Request request) =>
        SendPage(method, heroes.Search(request, hero => hero.Nickname).Page(request, PageSize), hero => hero.Row());

    void SendPage<T>(string method, Page<T> page, Func<T, object> row) =>
        Send(method, new { force = true, last_page = page.IsLast, page = page.Number, list = page.Rows.Select(row).ToList() });

    void SendInvitable(Request request)
    {
        var guild = Guilds.Own(GuildRank.ViceLeader);
        // Those already invited are left out, as Invite would refuse them.
        SendPlayers("get_players_guild_invite", Guildless.Where(hero => !guild.InvitedIds.Contains(hero.Id)), request);
    }

    void SendCard(Guild guild)
    {
        var own = Guilds.Of(Hero);
        string[] lines =
        [
            $"Level: <b>{guild.Level}</b>",
            $"Members: <b>{Guilds.MembersOf(guild).Count}/{guild.Capacity}</b>",
            $"Trophies: {Wording.Precious(Wording.Number(guild.Trophies))}",
            $"Leader: <b>{Players.Get(guild.LeaderId).Nickname}</b>",
            guild.InviteOnly ? Wording.Bad("Invitation to join required") : Wording.Good("Anyone can join"),
            // The card is rich text, and the description is a player's.
            Wording.Faint(guild.Description.Replace('<', '‹')),
        ];
        Send("get_guild_info", new
        {
            id = guild.Id,
            name = guild.Name,
            emblem = guild.Emblem,
            text = string.Join('\n', lines),
            join = own is null && IsOpenToCaller(guild),
            apply = own is null && !IsOpenToCaller(guild),
            war = own is not null && own != guild && own.RankOf(Hero) >= GuildRank.ViceLeader,
        });
    }

    /// <summary>
    /// An invitation opens a closed guild to its holder; Join and the card both ask here, so the
    /// button agrees with the rule.
    /// </summary>
    bool IsOpenToCaller(Guild guild) => !guild.InviteOnly || guild.InvitedIds.Contains(Hero.Id);

    void Join(Guild guild)
    {
        Require(IsOpenToCaller(guild), "This guild takes members only by invitation.", InvitationOnly);
        // Refuses a hero who has a guild or finds this one full. On success his other invitations
        // and applications are withdrawn too.
        Guilds.Admit(Hero, guild);
        Forward("get_stats");
        Send("join_guild", new { success = true });
    }

    /// <summary>
    /// A hero may have applications at several guilds at once; entering one of them clears the
    /// rest.
    /// </summary>
    void Apply(Guild guild)
    {
        Require(Hero.GuildId.Length == 0, "You are already in a guild.", AlreadyInAGuild);
        Require(!guild.ApplicantIds.Contains(Hero.Id), "You have already applied to this guild.", AlreadyDone);
        guild.ApplicantIds.Add(Hero.Id);
        // A seeded leader reads no applications, so he answers each with an invitation.
        if (SeededPlayers.Has(guild.LeaderId) && !guild.InvitedIds.Contains(Hero.Id))
            guild.InvitedIds.Add(Hero.Id);
        Send("apply_guild", new { success = true });
    }

    void Invite(Hero player)
    {
        var guild = Guilds.Own(GuildRank.ViceLeader);
        Require(player.GuildId.Length == 0, "This player is already in a guild.", AlreadyInAGuild);
        Require(!guild.InvitedIds.Contains(player.Id), "This player has already been invited.", AlreadyDone);
        guild.InvitedIds.Add(player.Id);
        // A seeded player accepts at once, unless he is far above his host.
        if (SeededPlayers.Has(player.Id) && player.Level <= Hero.Level + 20)
            Guilds.Admit(player, guild);
        Send("invite_player_guild", new { success = true });
        Forward("get_players_guild_invite");
    }

    void Accept(string playerId)
    {
        var guild = Guilds.Own(GuildRank.ViceLeader);
        // Somebody who has entered another guild meanwhile has lost his application there and ends
        // here. The check also keeps an officer from taking in a player who never applied.
        Require(guild.ApplicantIds.Contains(playerId), "This application is no longer there.", NotFound);
        // The application needs no removal of its own, since Admit clears it.
        Guilds.Admit(Players.Get(playerId), guild);
        Send("accept_application", new { success = true });
    }

    /// <summary>
    /// The argument is the guild's own list and not a copy, so clearing it withdraws the entries
    /// for good. The rank was checked when the caller fetched it.
    /// </summary>
    void Reset(List<string> playerIds, string list)
    {
        playerIds.Clear();
        Forward(list);
    }

    void DeclineInvitations()
    {
        // Withdraws the invitations of all guilds at once; his own applications stay.
        foreach (var guild in Guilds.All)
            guild.InvitedIds.Remove(Hero.Id);
        Forward("get_guild_invitations");
    }
}
