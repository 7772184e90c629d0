/*
 * Lists the achievements and pays their rewards. Progress and claims are kept on the hero's
 * LifeSheet, and the rules here only say which deeds count, how many are needed and what they
 * bring. A claim finds the rule by its id, marks it on the sheet, has TaskSheetsFeature pay the
 * reward and sends the list again.
 */
namespace Quelt.Server;

/// <summary>The achievements: goals for a lifetime, each paid once.</summary>
public sealed class AchievementsFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// The ids are what LifeSheet.Claimed stores, so changing one parts it from the claims already
    /// made under it.
    /// </summary>
    static readonly TaskRule[] All =
    [
        new("first_login", "A new face in town", "Enter the realm", "login",
            new(DeedKind.LoggedIn, 1), new(Goods.Gold, 200)),
        Slayer(100, "Vermin's bane", 10),
        new("fight_arena_1", "Sand underfoot", "Fight in the arena", "fight_players",
            new(DeedKind.ArenaFought, 1), new(Goods.Gold, 500)),
        new("arena_wins", "Darling of the crowd", "Win duels", "win_arena_fights",
            new(DeedKind.ArenaWon, 50), new(Goods.Gems, 40)),
        new("training_beginner", "Blisters", "Train once", "train_stats",
            new(DeedKind.TrainingFinished, 1), new(Goods.Exp, 150)),
        new("training_adept", "Iron habit", "Finish trainings", "train_stats",
            new(DeedKind.TrainingFinished, 50), new(Goods.Exp, 5000)),
        new("ruin_explorer", "Dust and echoes", "Explore the ruins", "explore_ruins",
            new(DeedKind.RuinsExplored, 1), new(Goods.Gems, 10)),
        new("boss_fights", "Giant's itch", "Fight bosses", "fight_boss",
            new(DeedKind.BossFought, 10), new(Goods.Gems, 20)),
        new("upgrades", "The smith's friend", "Upgrade items", "upgrade_items",
            new(DeedKind.ItemUpgraded, 100), new(Goods.Gold, 25_000)),
        new("spins", "Fortune's regular", "Spin the wheel", "spin_wheel",
            new(DeedKind.WheelSpun, 30), new(Goods.Gold, 12_000)),
        Slayer(1000, "Terror of the wilds", 30),
        Slayer(5000, "The long hunt", 75),
        Slayer(10_000, "A tale to scare goblins", 150),
    ];

    public override void Register(Routes routes)
    {
        routes.On("get_achievements", SendList);
        routes.On("claim_achievement", Claim);
    }

    /// <summary>
    /// These ids must match those in the table; the second is the one that Slayer builds for 100
    /// kills.
    /// </summary>
    public override void SetUpVeteran() => Hero.LifeSheet.Claimed.AddRange(["first_login", "kill_100_monsters", "fight_arena_1"]);

    /// <summary>
    /// Builds the id from the count, so each count may appear once: 1000 kills give
    /// kill_1000_monsters, with a goal of 1000.
    /// </summary>
    static TaskRule Slayer(int kills, string title, int gems) => new(
        $"kill_{kills}_monsters", title, "Defeat monsters", "win_monster_fights",
        new(DeedKind.MonsterKilled, kills), new(Goods.Gems, gems));

    void SendList() => Send("get_achievements", new { list = TaskRule.Rows(All, Hero.LifeSheet) });

    void Claim(Request request)
    {
        var achievement = All.FirstOrDefault(rule => rule.Id == request.Text("achievement_id"));
        // An unknown id leaves null here and is refused before the rule is read.
        Require(achievement is not null, "There is no such achievement.", NotFound);

        // The sheet is told whether the goal is reached, and records the claim before the reward
        // is paid.
        Hero.LifeSheet.Claim(achievement.Id, Hero.LifeSheet.Reached(achievement.Goal));
        Get<TaskSheetsFeature>().Award(achievement.Reward);
        SendList();
    }
}
