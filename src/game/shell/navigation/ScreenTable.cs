/*
 * Maps the name of a screen to the row that says how its panel is built, what opening it sets off
 * and which type of guide it has. MenuManager looks names up here before it moves: Open, ReturnTo,
 * GoToMenu and GoToMenuUnique go nowhere for a name that is missing, and the first two then return
 * false. BuildScreen turns a row into a hidden panel, which must exist before the screen is first
 * opened, because GoToMenu takes the panel by name after it has set the navigation lock. GoToMenu
 * then runs Before, and SlideIn runs AtSlideStart once the panel is active.
 */
namespace Quelt;

/// <summary>The sixty-one screens.</summary>
public static class ScreenTable
{
    /// <summary>
    /// Both are constants of NpcManager, so their values are compiled in and a row can use them
    /// without an NpcManager instance. The Guide of a row is one of the two or stays null: "fight"
    /// has Dynamic, "stats" has Scroll and "gold" has none. Nothing here acts on the value;
    /// BuildScreen and GoToMenu hand the whole row to NpcManager, through OfferHelp and Introduce,
    /// which is how it gets there together with the screen's name.
    /// </summary>
    const string Dynamic = NpcManager.Dynamic, Scroll = NpcManager.Scroll;

    /// <summary>
    /// Names must be unique and are matched exactly, case included: ToDictionary throws on a second
    /// row of the same name, and since this runs in the static initializer, the whole table would
    /// be unusable. Some names are also written out elsewhere and must change together: GoToMenu
    /// clears the history for "start", StepBack passes over "battle" and "battle_live", and
    /// ItemScreens lists "blacksmith", "inventory" and "shop". Joined actions run from left to
    /// right: "shop" picks the weapons tab, then asks for get_inventory. "battle_live" has neither
    /// hook; ForceGoToBattle fills it after Open has returned true.
    /// </summary>
    public static IReadOnlyDictionary<string, ScreenEntry> Screens { get; } = new ScreenEntry[]
    {
        // Shell
        new("start", "StartMenu", () => Menu.BuildStartScreen()) { Before = () => Menu.EnterStartScreen() },
        new("exit", "ExitMenu", () => Menu.BuildExitScreen()),
        new("fight", "FightMenu", FightMenu.Build) { Before = () => AudioManager.Instance.ChangeTheme("fight"), Guide = Dynamic },

        // Settings
        new("settings", "SettingsMenu", () => SettingsManager.Instance.BuildSettingsScreen())
        {
            AtSlideStart = () => SettingsManager.Instance.RefreshHealInput(), Guide = Dynamic,
        },

        // Economy
        new("energy", "TopUpEnergy", () => TopUpManager.Instance.BuildEnergyScreen())
        {
            Before = () => TopUpManager.Instance.RefreshEnergyPrice(
                StatsManager.Instance.Stats.energy, StatsManager.Instance.Stats.max_energy),
        },
        new("gold", "TopUpGold", () => TopUpManager.Instance.BuildGoldScreen()) { Before = Ask("get_top_up_gold") },
        new("king", "KingMenu", () => TopUpManager.Instance.BuildKingScreen()) { Before = Ask("get_king_info") },
        new("premium", "PremiumMenu", () => TopUpManager.Instance.BuildPremiumScreen()) { Before = Ask("get_premium_shop") },
        new("rewards", "RewardsMenu", () => TasksManager.Instance.BuildWheelScreen())
        {
            Before = Ask("get_rewards"),
            Guide = Dynamic,
        },
        new("free_gems", "FreeGemsMenu", () => Menu.BuildFreeGemsScreen()) { Before = Ask("free_gems_info") },

        // Monsters and duels
        new("monsters", "MonstersMenu", () => Menu.BuildMonstersScreen()) { AtSlideStart = () => Menu.monsterSearch.Enter() },
        new("battle", "BattleMenu", () => FightManager.Instance.BuildBattleScreen()),
        new("arena", "ArenaMenu", () => Menu.BuildArenaScreen()) { AtSlideStart = () => Menu.EnterArena() },
        new("battle_live", "BattleRealMenu", () => FightManager.Instance.BuildLiveScreen()),

        // Bosses, raids and the arena's records
        new("arena_info", "ArenaSeasonMenu", () => FightManager.Instance.BuildArenaInfoScreen())
        {
            AtSlideStart = Ask("get_arena_info"),
        },
        new("battle_history", "BattleHistoryMenu", () => FightManager.Instance.BuildHistoryScreen())
        {
            AtSlideStart = Ask("get_battles_history"),
        },
        new("boss", "BossMenu", () => FightManager.Instance.BuildBossScreen())
        {
            AtSlideStart = () => FightManager.Instance.LoadLastBossTab(), Guide = Dynamic,
        },
        new("raids", "RaidsMenu", () => RaidsManager.Instance.BuildRaidList()) { AtSlideStart = Ask("get_raids") },
        new("show_raid", "RaidMenu", () => RaidsManager.Instance.BuildRaidScreen()),

        // Items
        new("inventory", "InventoryMenu", () => InventoryManager.Instance.BuildInventory())
        {
            Before = Ask("get_inventory"), Guide = Dynamic,
        },
        new("shop", "ShopMenu", () => InventoryManager.Instance.BuildShop())
        {
            Before = (() => InventoryManager.Instance.ChangeShopTab("weapons")) + Ask("get_inventory"), Guide = Dynamic,
        },
        new("blacksmith", "BlacksmithMenu", () => InventoryManager.Instance.BuildBlacksmith())
        {
            Before = Ask("get_inventory"),
            AtSlideStart = () => InventoryManager.Instance.ChangeBlacksmithTab("eq"),
            Guide = Dynamic,
        },

        // The hero
        new("stats", "StatsMenu", () => StatsManager.Instance.BuildSheetScreen())
        {
            Before = Ask("get_char_info") + (() => StatsManager.Instance.ToggleNotificationIcon(false)), Guide = Scroll,
        },
        new("customization", "CustomizationMenu", () => SettingsManager.Instance.characterEditor.BuildScreen())
        {
            Before = Ask("get_avatar"),
        },

        // Training, survival and the shaman
        new("training", "TrainingMenu", () => TrainingManager.Instance.BuildTrainingScreen())
        {
            Before = Ask("get_training"),
        },
        new("training_monsters", "TrainingMonstersMenu", () => TrainingManager.Instance.BuildOfflineScreen())
        {
            AtSlideStart = () => Menu.monsterSearchOff.Enter(),
        },
        new("training_premium", "TrainingPremiumMenu", () => TrainingManager.Instance.BuildPremiumScreen())
        {
            AtSlideStart = Ask("get_training_premium"),
        },
        new("survival", "SurvivalMenu", () => SurvivalManager.Instance.BuildSurvivalScreen())
        {
            AtSlideStart = Ask("get_survival"),
        },
        new("shaman", "ShamanMenu", () => StatsManager.Instance.BuildShamanScreen())
        {
            Before = Ask("get_shaman_info"), Guide = Dynamic,
        },

        // Pets
        new("pets", "PetsMenu", () => PetsManager.Instance.BuildScreen()) { Before = Ask("get_pets") },

        // Dungeons, chests and the lottery
        new("dungeons", "DungeonsMenu", () => PetsManager.Instance.BuildDungeonsScreen()) { AtSlideStart = Ask("get_dungeons") },
        new("chests", "ChestsMenu", () => ChestsManager.Instance.BuildChestsScreen()) { Before = Ask("get_chests") },
        new("lottery", "LotteryMenu", () => ChestsManager.Instance.BuildLotteryScreen())
        {
            Before = Ask("get_lottery"),
        },
        new("boss_lottery_info", "BossLotteryMenu", () => ChestsManager.Instance.BuildLotteryRanking()),

        // Quests, contests and puzzles
        new("quests", "QuestsMenu", () => QuestsManager.Instance.BuildQuestsScreen())
        {
            AtSlideStart = Ask("get_quest"), Guide = Dynamic,
        },
        new("contest", "ContestMenu", () => ContestManager.Instance.BuildContestsScreen()),
        new("contest_info", "ContestInfoMenu", () => ContestManager.Instance.BuildRankingScreen()),
        new("contest_puzzle", "ContestPuzzleMenu", () => ContestManager.Instance.BuildPuzzleScreen()),
        new("task_puzzle", "TaskPuzzleMenu", () => TasksManager.Instance.BuildPuzzleScreen()),

        // Tasks
        new("tasks", "TasksMenu", () => TasksManager.Instance.BuildTasksScreen()) { Before = Ask("get_tasks") },
        new("achievements", "AchievementsMenu", () => TasksManager.Instance.BuildAchievementsScreen())
        {
            Before = Ask("get_achievements"),
        },
        new("new_tasks", "NewTasksMenu", () => TasksManager.Instance.BuildNewTasksScreen()) { Before = Ask("get_new_tasks") },
        new("ruins", "RuinsMenu", () => TasksManager.Instance.BuildRuinsScreen()) { Before = Ask("get_ruins"), Guide = Scroll },

        // Guild
        new("guild", "GuildMenu", () => GuildManager.Instance.BuildGuildScreen())
        {
            AtSlideStart = () => GuildManager.Instance.EnterGuild(), Guide = Dynamic,
        },
        new("guildlist", "GuildListMenu", () => GuildManager.Instance.BuildGuildList())
        {
            AtSlideStart = () => GuildManager.Instance.EnterList(GuildLists.AllGuilds),
        },
        new("invitations", "InvitationsMenu", () => GuildManager.Instance.BuildInvitations())
        {
            AtSlideStart = () => GuildManager.Instance.EnterList(GuildLists.Invitations),
        },
        new("invite", "InviteMenu", () => GuildManager.Instance.BuildInvite())
        {
            AtSlideStart = () => GuildManager.Instance.EnterList(GuildLists.Invitable),
        },
        new("guild_applications", "GuildApplicationsMenu", () => GuildManager.Instance.BuildApplications())
        {
            AtSlideStart = () => GuildManager.Instance.EnterList(GuildLists.Applications),
        },
        new("guild_exp", "GuildExpMenu", () => GuildManager.Instance.BuildTreasury()),
        new("guild_training", "GuildTrainingMenu", () => GuildManager.Instance.BuildTraining())
        {
            AtSlideStart = Ask("get_guild_training"),
        },
        new("guild_boss", "GuildBossMenu", () => GuildManager.Instance.BuildBoss()) { AtSlideStart = Ask("get_guild_boss") },
        new("guild_tasks", "GuildTasksMenu", () => GuildManager.Instance.BuildTasks()) { AtSlideStart = Ask("get_guild_tasks") },

        // Guild wars
        new("guild_war", "GuildWarsMenu", () => GuildWarsManager.Instance.BuildOverview())
        {
            AtSlideStart = () => GuildWarsManager.Instance.EnterOverview(),
        },
        new("war_proposals", "WarProposalsMenu", () => GuildWarsManager.Instance.BuildProposals())
        {
            AtSlideStart = Ask("get_war_proposals"),
        },
        new("guild_wars_history", "GuildWarsHisMenu", () => GuildWarsManager.Instance.BuildHistory())
        {
            AtSlideStart = Ask("get_guild_wars_history"),
        },

        // Community
        new("guild_chat", "GuildChatMenu", () => GuildManager.Instance.BuildGuildChat()) { AtSlideStart = Ask("get_guild_chat") },
        new("global_chat", "GlobalChatMenu", () => SocialManager.Instance.BuildGlobalChat())
        {
            AtSlideStart = Ask("get_global_chat"),
        },
        new("mail", "MailboxMenu", () => SocialManager.Instance.BuildMailbox())
        {
            Before = (() => Menu.SetMailNotification(false)) + Ask("get_mails"),
        },
        new("mail_preview", "MailPreviewMenu", () => SocialManager.Instance.BuildMailPreview()),
        new("ranking", "RankingMenu", () => StatsManager.Instance.BuildRanking())
        {
            Before = () => StatsManager.Instance.ChangeRankTab("level"),
        },
        new("admin", "AdminMenu", () => AdminManager.Instance.BuildScreen())
        {
            AtSlideStart = () => AdminManager.Instance.Enter(),
        },
    }.ToDictionary(screen => screen.Name);

    /// <summary>
    /// Read only inside the lambdas of the rows, so creating the table touches no manager, and
    /// names can be looked up before a panel is built. Keep the lambdas for that reason:
    /// Menu.BuildStartScreen passed as a bare method group would fetch Instance while the type is
    /// being initialized and hold on to that object, whereas the lambda fetches it at the moment of
    /// the call. FightMenu.Build can stand without one because it is a static method and needs no
    /// instance.
    /// </summary>
    static MenuManager Menu => MenuManager.Instance;

    /// <summary>
    /// Returns an action that remembers the method name; Requests.Ask runs only when that action is
    /// invoked. Creating the table therefore sends nothing, while each opening of the screen asks
    /// again. Open("gold") from the start screen, for example, makes "gold" current, asks for
    /// get_top_up_gold through Before, and then slides the panel in for 0.4 seconds. Used as
    /// AtSlideStart, as in "raids", the same kind of action waits until the panel is active. It can
    /// be joined with others by a plus: "stats" asks for get_char_info first and then turns its
    /// notification icon off.
    /// </summary>
    static Action Ask(string method) => () => Requests.Ask(method);
}
