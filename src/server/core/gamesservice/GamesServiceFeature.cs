/*
 * Keeps lifetime counts on the hero and turns them into leaderboard scores and a list of reached
 * achievements for the client. Deeds raise the counts through one table, and a second table sets
 * the count that each achievement needs. Both messages are sent together, in full: at login and
 * when a deed reaches a new achievement, if the hero has a Google account, or whenever the client
 * asks.
 */
namespace Quelt.Server;

/// <summary>Counts what the games service shows of a hero, and sends it for the client to pass on.</summary>
public sealed class GamesServiceFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// These three feed achievements only; no leaderboard shows them.
    /// </summary>
    const string Kills = "kills", Duels = "duels", BossFights = "boss_fights";

    static readonly string[] Leaderboards =
    [
        "level", "tasks", "referrals", "ruins", "monsters", "training_points", "bosses", "spins", "daily_rewards",
        "max_daily_rewards",
    ];

    /// <summary>
    /// A kill raises both "kills" and "monsters", a lost fight only "monsters", so the two drift
    /// apart. "max_daily_rewards" is missing here because it is copied from the hero's streak, not
    /// added up.
    /// </summary>
    static readonly Dictionary<DeedKind, string[]> CountedAs = new()
    {
        [DeedKind.MonsterKilled] = [Kills, "monsters"],
        [DeedKind.FightLost] = ["monsters"],
        [DeedKind.ArenaFought] = [Duels],
        [DeedKind.BossFought] = [BossFights],
        [DeedKind.BossDefeated] = ["bosses"],
        [DeedKind.TaskClaimed] = ["tasks"],
        [DeedKind.RuinsExplored] = ["ruins"],
        [DeedKind.TrainingFinished] = ["training_points"],
        [DeedKind.WheelSpun] = ["spins"],
        [DeedKind.DailyRewardClaimed] = ["daily_rewards"],
    };

    /// <summary>
    /// Each Count must be a key that CountOf can read; a misspelt one reads as 0 and is never
    /// reached.
    /// </summary>
    static readonly (string Key, string Count, long Needed)[] Achievements =
    [
        ("first_login", "level", 1),
        ("training_beginner", "training_points", 1),
        ("training_adept", "training_points", 50),
        ("ruin_explorer", "ruins", 1),
        ("fight_boss_belphegor", BossFights, 1),
        ("defeat_1_boss", "bosses", 1),
        ("daily_reward_1", "max_daily_rewards", 1),
        ("daily_reward_2", "max_daily_rewards", 2),
        ("daily_reward_3", "max_daily_rewards", 3),
        ("fight_arena_1", Duels, 1),
        .. ((long[])[100, 1000, 5000, 10000, 25000, 75000]).Select(kills => ($"kill_{kills}_monsters", Kills, kills)),
    ];

    Dictionary<string, long> Tally => Hero.GamesTally;

    bool UsesGamesService => Hero.Accounts.Any(account => account.Provider == Account.Google);

    string[] Reached => [.. Achievements.Where(goal => CountOf(goal.Count) >= goal.Needed).Select(goal => goal.Key)];

    public override void Register(Routes routes) => routes.On("resync_achievements", () => Resync(silent: false));

    public override void SetUpVeteran()
    {
        (Tally[Kills], Tally["monsters"], Tally[Duels], Tally[BossFights], Tally["bosses"]) = (6240, 6512, 310, 42, 9);
        (Tally["tasks"], Tally["ruins"], Tally["training_points"], Tally["spins"]) = (188, 37, 64, 121);
        (Tally["daily_rewards"], Tally["max_daily_rewards"]) = (96, 21);
    }

    public override void OnLogin()
    {
        if (UsesGamesService) Resync(silent: true);
    }

    public override void OnDeed(Deed deed)
    {
        if (!CountedAs.TryGetValue(deed.Kind, out var counts)) return;
        // Taken before the counts change, since Reached is worked out afresh at each call. With 98
        // kills, a deed of 3 gives 101, passes the 100 of "kill_100_monsters" and makes the list
        // longer, which triggers the resync.
        var reachedBefore = Reached.Length;
        foreach (var count in counts) Tally[count] = CountOf(count) + deed.Count;
        if (deed.Kind == DeedKind.DailyRewardClaimed) Tally["max_daily_rewards"] = Hero.LongestDailyStreak;
        if (UsesGamesService && Reached.Length > reachedBefore) Resync(silent: true);
    }

    internal void Resync(bool silent)
    {
        Send("resync_leaderboards", new { list = Leaderboards.Select(name => new { name, score = CountOf(name) }), silent });
        Send("resync_achievements", new { list = Reached, silent });
    }

    /// <summary>
    /// Level and referrals are read live from the hero, so a tally under those keys would be
    /// ignored. A count not yet begun is 0.
    /// </summary>
    long CountOf(string count) => count switch
    {
        "level" => Hero.Level,
        "referrals" => Hero.Invited.Count,
        _ => Tally.GetValueOrDefault(count),
    };
}
