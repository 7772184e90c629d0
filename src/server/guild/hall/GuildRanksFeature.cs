/*
 * Moves members between the ranks of a guild and out of it. The handlers start from the hero's own
 * guild, asking GuildsFeature for the rank that the act calls for, and those aimed at somebody
 * else find him through Fellow. Ranks change on the Guild object itself, while departures go
 * through Dismiss.
 */
namespace Quelt.Server;

/// <summary>Who leads a guild, who helps him, and who has to go.</summary>
public sealed class GuildRanksFeature(Realm realm) : Feature(realm)
{
    GuildsFeature Guilds => Get<GuildsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("guild_take_leadership", TakeLeadership);
        routes.On("leave_guild", Leave);
        // The error code matches the name under which Kick replies, which is not the name of the
        // request.
        routes.On("kick_player", Kick, errorCode: "guild_kick");
        routes.On("guild_transfer_leader", Transfer, errorCode: "guild_transfer_leader");
        routes.On("guild_promote", request => SetViceLeader(request, true));
        routes.On("guild_degrade", request => SetViceLeader(request, false));
    }

    /// <summary>A seeded leader gives way to a member who has outgrown him.</summary>
    public bool MayTakeOver(Guild guild) => SeededPlayers.Has(guild.LeaderId) && Hero.Level > Players.Get(guild.LeaderId).Level;

    /// <summary>
    /// The hall shows the same MayTakeOver as take_leader. Against a seeded leader of level 30, a
    /// hero needs level 31.
    /// </summary>
    void TakeLeadership()
    {
        var guild = Guilds.Own();
        Require(MayTakeOver(guild), "The leader is not giving up his place.", NotAllowed);
        guild.PassLeadershipTo(Hero);
        Forward("get_guild_members");
    }

    void Leave()
    {
        // Called for its check alone; the guild it returns is not used.
        Guilds.Own();
        Guilds.Dismiss(Hero);
        Forward("get_stats");
        Send("leave_guild", new { success = true });
    }

    void Kick(Request request)
    {
        var guild = Guilds.Own(GuildRank.ViceLeader);
        var member = Fellow(request);
        // The leader alone is shielded, so one vice leader can kick another.
        Require(guild.RankOf(member) != GuildRank.Leader, "The leader cannot be kicked.", NotAllowed);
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
        // Removing first keeps the id from standing in the list twice when a vice leader is
        // promoted again; for a demotion it is the whole work.
        guild.ViceLeaderIds.Remove(member.Id);
        if (promoted)
            guild.ViceLeaderIds.Add(member.Id);
        Forward("get_guild_members");
    }

    /// <summary>
    /// Call this after Guilds.Own: the comparison of guild ids says little about two heroes who
    /// have no guild.
    /// </summary>
    Hero Fellow(Request request)
    {
        var member = Players.Find(request.Text("player_id"));
        Require(
            member is not null && member != Hero && member.GuildId == Hero.GuildId,
            "Choose another member of your guild.",
            NotFound);
        return member;
    }
}
