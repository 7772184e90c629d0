namespace Quelt;

/// <summary>An achievement or a leaderboard: the server's key for it, its identifier on the games service, and its title.</summary>
sealed record GamesServiceEntry(string Key, string Id, string Title)
{
    // A publisher replaces the identifiers with those of the game's project on the service.
    const string Project = "ThalvorLocalGame";

    const string aFirstLogin = Project + "AA";
    const string aTrainingBeginner = Project + "AB";
    const string aTrainingAdept = Project + "AC";
    const string aRuinExplorer = Project + "AD";
    const string aKill100Monsters = Project + "AE";
    const string aFightBossBelphegor = Project + "AF";
    const string aDailyReward = Project + "AG";
    const string a2DailyReward = Project + "AH";
    const string a3DailyReward = Project + "AI";
    const string aFightArena1 = Project + "AJ";
    const string aKill1000Monsters = Project + "AK";
    const string aKill5000Monsters = Project + "AL";
    const string aKill10000Monsters = Project + "AM";
    const string aKill25000Monsters = Project + "AN";
    const string aKill75000Monsters = Project + "AO";
    const string aDefeat1Boss = Project + "AP";

    const string lHighestLevel = Project + "LA";
    const string lTotalTasks = Project + "LB";
    const string lTotalReferrals = Project + "LC";
    const string lTotalRuins = Project + "LD";
    const string lTotalMonsterFights = Project + "LE";
    const string lTotalTrainingPoints = Project + "LF";
    const string lTotalDefeatedBosses = Project + "LG";
    const string lTotalSpins = Project + "LH";
    const string lTotalDailyRewards = Project + "LI";
    const string lMaxDailyRewards = Project + "LJ";

    public static IReadOnlyList<GamesServiceEntry> Achievements { get; } =
    [
        new("first_login", aFirstLogin, "First login"),
        new("training_beginner", aTrainingBeginner, "Training beginner"),
        new("training_adept", aTrainingAdept, "Training adept"),
        new("ruin_explorer", aRuinExplorer, "Ruin explorer"),
        new("kill_100_monsters", aKill100Monsters, "Kill 100 monsters"),
        new("fight_boss_belphegor", aFightBossBelphegor, "Fight a boss"),
        new("daily_reward_1", aDailyReward, "Daily reward I"),
        new("daily_reward_2", a2DailyReward, "Daily reward II"),
        new("daily_reward_3", a3DailyReward, "Daily reward III"),
        new("fight_arena_1", aFightArena1, "Fight in the arena"),
        new("kill_1000_monsters", aKill1000Monsters, "Kill 1,000 monsters"),
        new("kill_5000_monsters", aKill5000Monsters, "Kill 5,000 monsters"),
        new("kill_10000_monsters", aKill10000Monsters, "Kill 10,000 monsters"),
        new("kill_25000_monsters", aKill25000Monsters, "Kill 25,000 monsters"),
        new("kill_75000_monsters", aKill75000Monsters, "Kill 75,000 monsters"),
        new("defeat_1_boss", aDefeat1Boss, "Defeat a boss"),
    ];

    public static IReadOnlyList<GamesServiceEntry> Leaderboards { get; } =
    [
        new("level", lHighestLevel, "Highest level"),
        new("tasks", lTotalTasks, "Tasks finished"),
        new("referrals", lTotalReferrals, "Friends invited"),
        new("ruins", lTotalRuins, "Ruins explored"),
        new("monsters", lTotalMonsterFights, "Monster fights"),
        new("training_points", lTotalTrainingPoints, "Training points"),
        new("bosses", lTotalDefeatedBosses, "Bosses defeated"),
        new("spins", lTotalSpins, "Spins of the wheel"),
        new("daily_rewards", lTotalDailyRewards, "Daily rewards"),
        new("max_daily_rewards", lMaxDailyRewards, "Daily rewards in a row"),
    ];
}
