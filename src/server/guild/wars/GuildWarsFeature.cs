/*
 * Lets guilds find enemies, propose wars, fight them and look back on them. Match, Propose and
 * Accept all lead to Wage, which charges the hero, has Record fight and store the war, and then
 * moves trophies and experience. Open proposals wait as guild ids in the ChallengerIds of the
 * guild that was challenged. Fought wars share one list in the world, newest first, from which the
 * history and the replays are read.
 */
namespace Quelt.Server;

/// <summary>Wars between guilds. Officers choose their enemies; any other member can have one matched.</summary>
public sealed class GuildWarsFeature(Realm realm) : Feature(realm)
{
    const int PageSize = 10, Champions = 3, WarsKept = 30, DailyChallengers = 4, VeteransWars = 5;
    const int EnergyCost = 20, Stake = 25, ExpForWinning = 150;
    /// <summary>
    /// Put before a guild's id to form the id of its proposal, as in "proposal-of-" followed by the
    /// id. SendProposals writes it and Accept compares with it, so both have to use the same form.
    /// </summary>
    const string ProposalPrefix = "proposal-of-";

    GuildsFeature Guilds => Get<GuildsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("get_guild_wars", SendOverview);
        routes.On("get_war_proposals", SendProposals);
        routes.On("get_guild_wars_history", SendHistory);
        routes.On("get_war_info", request => SendReplay(request.Text("war_id")));
        routes.On("guild_matchmaking", Match);
        routes.On("request_guild_war", request => Propose(Guilds.Get(request.Text("guild_id"))));
        // The field is called guild_id, but it carries the id of a proposal, prefix included.
        routes.On("start_guild_war", request => Accept(request.Text("guild_id")));
        routes.On("guild_reset_wars", DeclineAll);
    }

    // Wars from before his time, fought by the seeded members alone.
    public override void SetUpVeteran()
    {
        // A guild that already has a war on record is left alone, so a second run adds nothing.
        if (Guilds.Find(SeededGuilds.VeteransId) is not { } guild || World.Wars.Exists(war => war.Involves(guild)))
            return;

        // The five nearest guilds are turned round, so that the nearest is fought last and stands
        // on top of the history.
        var enemies = NearestTo(guild).Take(VeteransWars).Reverse();
        // The oldest war has to be recorded first, because Record puts each new one in front.
        // Index 0 lies 19 * 5 = 95 hours back and index 4 lies 19. The index also serves as the
        // seed.
        foreach (var (index, enemy) in enemies.Index())
            Record(Party(guild, Seeded(guild)), Party(enemy, Seeded(enemy)), Now.AddHours(-19 * (VeteransWars - index)), index);

        IEnumerable<Hero> Seeded(Guild of) => Players.Rivals.Where(rival => rival.GuildId == of.Id).Reverse();
    }

    /// <summary>
    /// Speaks from the home side, so it suits wars in which the hero's guild is at home, as Wage
    /// arranges it.
    /// </summary>
    static string Verdict(War war) => war.Outcome switch
    {
        FightOutcome.Win => $"Your guild has {Wording.Good("beaten")} <b>{war.Away.Name}</b> and takes {Stake} trophies.",
        FightOutcome.Lose => $"Your guild has {Wording.Bad("lost")} to <b>{war.Away.Name}</b>.",
        _ => $"The war with <b>{war.Away.Name}</b> has ended in a draw.",
    };

    /// <summary>
    /// Sorts by distance in trophies, up or down: for a guild with 500, one with 480 comes before
    /// one with 550. The guild itself is left out.
    /// </summary>
    IEnumerable<Guild> NearestTo(Guild guild) =>
        Guilds.All.Where(other => other != guild).OrderBy(other => Math.Abs(other.Trophies - guild.Trophies));

    void SendOverview(Request request)
    {
        var own = Guilds.Own();
        // Depends on the order of GuildRank, where plain members stand below vice leaders.
        var match = own.RankOf(Hero) < GuildRank.ViceLeader;
        var page = NearestTo(own).Search(request, guild => guild.Name).Page(request, PageSize);
        Send("get_guild_wars", new
        {
            desc = $"{(match ? "Lead a war party" : "Tap a guild to propose a war")}. A war costs you {EnergyCost} energy.",
            season_txt = Leagues.SeasonText(Now),
            winners = Guilds.Ranked.Take(3).Select(guild => new { _id = guild.Id, name = guild.Name, sprite = guild.Emblem }),
            match,
            page = page.Number,
            last_page = page.IsLast,
            list = page.Rows.Select(guild => Guilds.Row(guild)).ToList(),
        });
    }

    void SendProposals(Request request)
    {
        var own = Guilds.Own();
        // The first look on a game day brings in the nearest seeded guilds; later looks on that
        // day find the date set and add none.
        if (own.ChallengedOn != Now.GameDay())
        {
            own.ChallengedOn = Now.GameDay();
            var eager = NearestTo(own).Where(guild => SeededPlayers.Has(guild.LeaderId)).Take(DailyChallengers);
            // Guilds whose proposals are still waiting are not added twice. ToList finishes
            // reading the old list before it grows.
            own.ChallengerIds.AddRange(eager.Select(guild => guild.Id).Except(own.ChallengerIds).ToList());
        }

        // OfType drops the nulls that Find gives for guilds that no longer exist.
        var page = own.ChallengerIds.Select(Guilds.Find).OfType<Guild>().Page(request, PageSize);
        var list = page.Rows.Select(guild => Guilds.Row(guild, proposalId: ProposalPrefix + guild.Id)).ToList();
        Send("get_war_proposals", new { leader = own.LeaderId == Hero.Id, page = page.Number, last_page = page.IsLast, list });
    }

    void SendHistory(Request request)
    {
        var own = Guilds.Own();
        var page = World.Wars.Where(war => war.Involves(own)).Page(request, PageSize);
        Send("get_guild_wars_history", new { page = page.Number, last_page = page.IsLast, list = page.Rows.Select(Row) });

        object Row(War war)
        {
            // The guild may have been home or away, so the war itself says who the enemy was and
            // how it ended from this side.
            var (enemy, status) = war.SeenBy(own);
            var date = Wording.Date(war.Date);
            return new { id = war.Id, guild = enemy.GuildId, emblem = enemy.Emblem, name = enemy.Name, status, date };
        }
    }

    void SendReplay(string warId)
    {
        var own = Guilds.Own();
        // A war between other guilds is treated like one that does not exist.
        var war = World.Wars.Find(war => war.Id == warId && war.Involves(own));
        Require(war is not null, "Your guild has no record of this war.", NotFound);
        Send("get_war_info", new { fight = war.ToPayload() });
    }

    void Match()
    {
        var own = Guilds.Own();
        // One of the three nearest is drawn by lot, or of fewer when the realm has no more. The
        // war is fought at once and its replay is the answer.
        var enemies = NearestTo(own).Take(3).ToList();
        Require(enemies.Count > 0, "There is no other guild to fight.", NotFound);
        SendReplay(Wage(own, Random.Pick(enemies)).Id);
    }

    void Propose(Guild enemy)
    {
        var own = Guilds.Own(GuildRank.ViceLeader);
        Require(enemy != own, "A guild cannot go to war with itself.", NotAllowed);

        // A seeded leader reads no proposals, so he accepts each at once.
        if (SeededPlayers.Has(enemy.LeaderId))
        {
            Popup("War!", $"{Verdict(Wage(own, enemy))}\nYou can watch it in the war history.", "war_request");
            return;
        }

        // A proposal costs no energy. The officer who accepts it pays, because Accept calls Wage
        // for him.
        Require(!enemy.ChallengerIds.Contains(own.Id), "You have already proposed a war to this guild.", AlreadyDone);
        enemy.ChallengerIds.Add(own.Id);
        Popup("Information", $"Your herald is on his way to <b>{enemy.Name}</b>.", "war_request");
    }

    void Accept(string proposalId)
    {
        var own = Guilds.Own(GuildRank.ViceLeader);
        var challengerId = own.ChallengerIds.Find(id => ProposalPrefix + id == proposalId);
        Require(challengerId is not null, "This proposal is no longer there.", NotFound);
        own.ChallengerIds.Remove(challengerId);
        SendReplay(Wage(own, Guilds.Get(challengerId)).Id);
    }

    void DeclineAll()
    {
        // The day of the last challenges stays as it is, so the list sent next is empty instead of
        // filling up with seeded guilds again.
        Guilds.Own(GuildRank.Leader).ChallengerIds.Clear();
        Forward("get_war_proposals");
    }

    /// <summary>The hero who starts a war always fights in it.</summary>
    War Wage(Guild own, Guild enemy)
    {
        // Paid before anything is fought, so a hero without the energy leaves no war on record.
        Wallet.Pay(Goods.Energy, EnergyCost);
        // The hero is put in front, and Distinct drops his second appearance among the members. If
        // he is only the fifth strongest, he fights beside the two strongest.
        var war = Record(Party(own, Strongest(own).Prepend(Hero).Distinct()), Party(enemy, Strongest(enemy)), Now, Random.Next());
        // A draw moves nothing. Otherwise the winner gains the full 25 trophies even when the
        // loser has fewer: a loser with 10 drops to 0.
        if (war.Outcome != FightOutcome.Draw)
        {
            var (winner, loser) = war.Outcome == FightOutcome.Win ? (own, enemy) : (enemy, own);
            (winner.Trophies, loser.Trophies) = (winner.Trophies + Stake, Math.Max(0, loser.Trophies - Stake));
            winner.Exp += ExpForWinning;
        }

        return war;
    }

    IEnumerable<Hero> Strongest(Guild guild) => Guilds.MembersOf(guild).OrderByDescending(hero => hero.Level);

    /// <summary>
    /// Names, levels and stats are taken down as they are now, so the war keeps them whatever
    /// becomes of the heroes later. A guild with fewer than three members sends those it has.
    /// </summary>
    WarParty Party(Guild guild, IEnumerable<Hero> heroes) => new(guild.Id, guild.Name, guild.Emblem,
    [
        .. heroes.Take(Champions)
            .Select(hero => new Champion(hero.Id, hero.Nickname, hero.Level, hero.Avatar, Realm.StatsOf(hero))),
    ]);

    War Record(WarParty home, WarParty away, DateTimeOffset date, int seed)
    {
        var war = new War(World.NewId("war"), date, home, away, seed);
        // The fight needs a war with both parties and a seed, so the war is made first and then
        // copied with its outcome.
        war = war with { Outcome = war.Fight().Outcome };
        World.Wars.Insert(0, war);
        // Wars are added one at a time, so there is at most one too many, the oldest at index 30.
        // The limit holds for all guilds together.
        if (World.Wars.Count > WarsKept)
            World.Wars.RemoveAt(WarsKept);

        return war;
    }
}
