/*
 * Names each achievement and leaderboard by one shared prefix and a two-letter ending, AA to AP
 * for the achievements and LA to LJ for the leaderboards. These are only defaults: the setters let
 * an instance carry other identifiers. LocalPlayGames uses whatever identifier it is handed as a
 * key in its saved tables, so two equal identifiers of one kind would share one entry there.
 */
namespace Quelt.Platform;

/// <summary>
/// The identifiers of the achievements (a…) and the leaderboards (l…) in the publisher's games-service project.
/// </summary>
public sealed record GamesServiceIds
{
    /// <summary>
    /// Changing this changes every default below at once, and progress saved under the old
    /// identifiers would not be found under the new ones.
    /// </summary>
    const string Project = "ThalvorLocalGame";

    public string aFirstLogin { get; set; } = Project + "AA";
    public string aTrainingBeginner { get; set; } = Project + "AB";
    public string aTrainingAdept { get; set; } = Project + "AC";
    public string aRuinExplorer { get; set; } = Project + "AD";
    public string aKill100Monsters { get; set; } = Project + "AE";
    public string aFightBossBelphegor { get; set; } = Project + "AF";
    public string aDailyReward { get; set; } = Project + "AG";
    public string a2DailyReward { get; set; } = Project + "AH";
    public string a3DailyReward { get; set; } = Project + "AI";
    public string aFightArena1 { get; set; } = Project + "AJ";
    public string aKill1000Monsters { get; set; } = Project + "AK";
    public string aKill5000Monsters { get; set; } = Project + "AL";
    public string aKill10000Monsters { get; set; } = Project + "AM";
    public string aKill25000Monsters { get; set; } = Project + "AN";
    public string aKill75000Monsters { get; set; } = Project + "AO";
    public string aDefeat1Boss { get; set; } = Project + "AP";

    public string lHighestLevel { get; set; } = Project + "LA";
    public string lTotalTasks { get; set; } = Project + "LB";
    public string lTotalReferrals { get; set; } = Project + "LC";
    public string lTotalRuins { get; set; } = Project + "LD";
    public string lTotalMonsterFights { get; set; } = Project + "LE";
    public string lTotalTrainingPoints { get; set; } = Project + "LF";
    public string lTotalDefeatedBosses { get; set; } = Project + "LG";
    public string lTotalSpins { get; set; } = Project + "LH";
    public string lTotalDailyRewards { get; set; } = Project + "LI";
    public string lMaxDailyRewards { get; set; } = Project + "LJ";
}
