/*
 * Shows the raids, their keys and leaderboards, and lets a hero enter or leave one. Here raid_id
 * names the kind of raid, and RunOf looks up the hero's run of it. Start enters only when there is
 * no such run, which keeps a hero to one run of each raid; from then on RaidRunsFeature plays it.
 * Unfinished runs that pass the time limit are removed by the tick.
 */
namespace Quelt.Server;

/// <summary>The list of raids with their keys and leaderboards, and the way in and out of a run.</summary>
public sealed class RaidsFeature(Realm realm) : Feature(realm)
{
    const int LeaderboardPlaces = 20;

    public override void Register(Routes routes)
    {
        routes.On("get_raids", SendList);
        routes.On("get_raid", request => SendRaid(Named(request)));
        routes.On("start_raid", request => Start(Named(request)));
        routes.On("close_raid", request => Close(Named(request)));
        routes.On("raid_leaderboard", request => SendLeaderboard(Named(request)));
    }

    public override void SetUpNewHero() => Wallet.Give(Goods.RaidKeys, 1);

    public override void SetUpVeteran()
    {
        Wallet.Give(new Reward(Goods.RaidKeys, 3), new Reward(Goods.TombKeys, 2));
        Hero.RaidScores["warrens"] = new RaidScore(Attacks: 7, Seconds: 58);
        // Three beaten levels put the veteran on the fourth. Begin asks for no key, so those given
        // above stay in his wallet.
        Get<RaidRunsFeature>().Begin(Raids.Get("tombs"), attacksSoFar: [3, 4, 3]);
    }

    /// <summary>
    /// Shares its test with OnTick, so a tick is due just when there is a run to remove.
    /// </summary>
    public override bool IsTickDue => Hero.RaidRuns.Exists(HasRunOut);

    public override void OnTick() => Hero.RaidRuns.RemoveAll(HasRunOut);

    // Loot that has been won waits for ever.
    bool HasRunOut(RaidRun run) => run.Score is null && Now >= run.Started + RaidInfo.TimeLimit;

    static RaidInfo Named(Request request) => Raids.Get(request.Text("raid_id"));

    // The seeded players never raid, so their scores follow from how far they have outgrown the raid.
    static RaidScore? ScoreOf(Hero player, RaidInfo raid)
    {
        // A score is worked out only for a player without accounts who has reached the raid's
        // level. Others show their stored score, or none.
        if (player.Accounts.Count > 0 || player.Level < raid.Level)
            return player.RaidScores.GetValueOrDefault(raid.Id);
        // At the raid's own level this starts from 5 attacks a monster and falls towards 1 as the
        // player outgrows it. Level 40 with 100 trophies in the warrens: 5 * 52 / 40 is 6, plus
        // 100 % 23 = 8, makes 14 attacks; 14 * (5 + 26) makes 434 seconds.
        var attacks = raid.Foes.Count * (player.Level + 4 * raid.Level) / player.Level + player.Trophies % 23;
        return new RaidScore(attacks, attacks * (5 + player.Trophies % 37));
    }

    RaidRun? RunOf(RaidInfo raid) => Hero.RaidRuns.Find(run => run.RaidId == raid.Id);

    void SendList()
    {
        Send("get_raids", new { raids = Raids.All.Select(raid => raid.ToPayload(RunOf(raid))) });
        var held = Raids.All.Select(raid => raid.Key).Where(key => Wallet.Has(key.Good, 1));
        Send("update_keys", new { keys = held.Select(key => key.ToPayload(Wallet.Count(key.Good))) });
    }

    void SendRaid(RaidInfo raid)
    {
        var run = RunOf(raid);
        Send("get_raid", new
        {
            raid = raid.ToPayload(run),
            user_level = Hero.Level,
            keys = Wallet.Count(raid.Key.Good),
            active = run is not null,
        });
        if (run is not null)
            Get<RaidRunsFeature>().SendRun(run);
    }

    // The client's start button works once for each drawing of the raid, so the raid is sent again even after a no.
    void Start(RaidInfo raid)
    {
        if (RunOf(raid) is null)
            Enter(raid);
        SendRaid(raid);
    }

    /// <summary>
    /// The level is checked first because Take both tests for the key and spends it. A hero of too
    /// low a level thus keeps his key.
    /// </summary>
    void Enter(RaidInfo raid)
    {
        if (Hero.Level < raid.Level)
            Popup("Information", $"You must reach level {raid.Level} first.");
        else if (Wallet.Take(raid.Key.Good, 1) == 0)
            Popup("Information", $"The way is locked. You need the {raid.Key.Name}.");
        else
            Get<RaidRunsFeature>().Begin(raid, attacksSoFar: []);
    }

    void Close(RaidInfo raid)
    {
        // Passes without a run as well as with an unfinished one, since both give null. Closing an
        // unfinished run gives it up, and its key is not returned.
        Require(RunOf(raid)?.Score is null, "You have finished this raid. Claim your loot to leave it.", RewardWaiting);
        Hero.RaidRuns.RemoveAll(run => run.RaidId == raid.Id);
        SendList();
    }

    /// <summary>
    /// Sorts as RaidScore.Beats does: attacks first, then seconds. Players without a score are left
    /// out.
    /// </summary>
    void SendLeaderboard(RaidInfo raid) => Send("get_raid_leaderboard", new
    {
        raid_name = raid.Name,
        raid_leaderboard = (
            from player in Players.All
            let score = ScoreOf(player, raid)
            where score is not null
            orderby score.Attacks, score.Seconds
            select new { user_id = player.Id, nickname = player.Nickname, end_tours = score.Attacks, end_time = score.Seconds })
            .Take(LeaderboardPlaces),
    });
}
