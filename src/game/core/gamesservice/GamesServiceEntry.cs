/*
 * Ties the server's keys to the games service's identifiers through two fixed tables, one of
 * achievements and one of leaderboards. SocialManager finds an entry by its Key and reports under
 * its Id, and GamesRecordPopup walks the tables and reads the record by the same Id. An entry
 * holds a function instead of the identifier, so the tables can be built before the settings are
 * there.
 */
using Quelt.Platform;

namespace Quelt;

/// <summary>
/// An achievement or a leaderboard: the server's key for it, its identifier on the games service, and its title.
/// </summary>
sealed record GamesServiceEntry(string Key, Func<GamesServiceIds, string> IdAmong, string Title)
{
    /// <summary>
    /// The order is that of the rows in the popup. Keys must be unique, since a lookup takes the
    /// first match, and a key that is missing here is not reported.
    /// </summary>
    public static IReadOnlyList<GamesServiceEntry> Achievements { get; } =
    [
        new("first_login", ids => ids.aFirstLogin, "First login"),
        new("training_beginner", ids => ids.aTrainingBeginner, "Training beginner"),
        new("training_adept", ids => ids.aTrainingAdept, "Training adept"),
        new("ruin_explorer", ids => ids.aRuinExplorer, "Ruin explorer"),
        new("kill_100_monsters", ids => ids.aKill100Monsters, "Kill 100 monsters"),
        new("fight_boss_belphegor", ids => ids.aFightBossBelphegor, "Fight a boss"),
        new("daily_reward_1", ids => ids.aDailyReward, "Daily reward I"),
        new("daily_reward_2", ids => ids.a2DailyReward, "Daily reward II"),
        new("daily_reward_3", ids => ids.a3DailyReward, "Daily reward III"),
        new("fight_arena_1", ids => ids.aFightArena1, "Fight in the arena"),
        new("kill_1000_monsters", ids => ids.aKill1000Monsters, "Kill 1,000 monsters"),
        new("kill_5000_monsters", ids => ids.aKill5000Monsters, "Kill 5,000 monsters"),
        new("kill_10000_monsters", ids => ids.aKill10000Monsters, "Kill 10,000 monsters"),
        new("kill_25000_monsters", ids => ids.aKill25000Monsters, "Kill 25,000 monsters"),
        new("kill_75000_monsters", ids => ids.aKill75000Monsters, "Kill 75,000 monsters"),
        new("defeat_1_boss", ids => ids.aDefeat1Boss, "Defeat a boss"),
    ];

    /// <summary>
    /// The keys also choose the icons in GamesRecordPopup, so a renamed key needs its case there
    /// renamed too.
    /// </summary>
    public static IReadOnlyList<GamesServiceEntry> Leaderboards { get; } =
    [
        new("level", ids => ids.lHighestLevel, "Highest level"),
        new("tasks", ids => ids.lTotalTasks, "Tasks finished"),
        new("referrals", ids => ids.lTotalReferrals, "Friends invited"),
        new("ruins", ids => ids.lTotalRuins, "Ruins explored"),
        new("monsters", ids => ids.lTotalMonsterFights, "Monster fights"),
        new("training_points", ids => ids.lTotalTrainingPoints, "Training points"),
        new("bosses", ids => ids.lTotalDefeatedBosses, "Bosses defeated"),
        new("spins", ids => ids.lTotalSpins, "Spins of the wheel"),
        new("daily_rewards", ids => ids.lTotalDailyRewards, "Daily rewards"),
        new("max_daily_rewards", ids => ids.lMaxDailyRewards, "Daily rewards in a row"),
    ];

    /// <summary>
    /// Read from the settings at each call, so Game.Services must be set up by then.
    /// </summary>
    public string Id => IdAmong(Game.Services.Settings.GamesService);
}
