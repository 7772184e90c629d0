/*
 * Builds the table of scenes that the resilience tests walk through, keyed by name. Screen, Room,
 * Quest and Tap make a Scene out of a way in and a last input, and Reading or Playing adds the
 * methods that it reads. The helpers at the end serve as approaches: each edits the realm on the
 * server first and opens the screen afterwards, so that a scene can be entered repeatedly in one
 * game. The table holds no game itself; the driver comes in when a scene is entered.
 */
using Quelt.Drive;
using Quelt.Engine;
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>Every row of the screen table, and every playback.</summary>
static class Scenes
{
    /// <summary>
    /// Must stay above All, whose initializer reads it, because static initializers run in textual
    /// order. The part of a name before the hyphen has to be the screen that the scene ends on:
    /// rewards-spin must reach rewards. Names must be unique, since UnionBy keeps the first of two
    /// equal names and drops the other without an error. That same rule lets a scene described here
    /// win over the plain one made from the screen table.
    /// </summary>
    static readonly Scene[] Described =
    [
        Screen("start").Reading(
            "login", "error", "show_info_popup", "check_mails", "get_boss_alert", "get_stats", "level_up", "check_live_battle"),
        Screen("settings").Reading("update_nickname", "google_connect", "facebook_connect", "apple_connect"),

        // Economy
        Screen("energy").Reading("top_up_energy"),
        Screen("gold").Reading("get_top_up_gold"),
        Screen("king").Reading("get_king_info"),
        Screen("premium").Reading("get_premium_shop", "show_bundle", "premium_shop_use"),
        Tap("premium-bundles", "bundleTab", game => game.Open("premium")).Reading("get_premium_shop"),
        Screen("rewards").Reading("get_rewards", "new_ticket", "check_daily_rewards"),
        Tap("rewards-spin", "spinBtn", AtTheWheel).Playing("spin_wheel"),
        Tap("rewards-daily", "dailyRewardsClaimBtn", AtTheCalendar).Playing("claim_daily_reward"),
        Screen("free_gems").Reading("free_gems_info", "check_referral_code"),

        // Fights
        Screen("monsters").Reading("get_monsters"),
        Screen("arena").Reading("get_players"),
        Screen("arena_info").Reading("get_arena_info"),
        Screen("battle_history").Reading("get_battles_history"),
        Screen("boss").Reading("get_boss"),
        Tap("boss-solo", "soloTab", game => game.Open("boss")).Reading("get_boss_solo"),
        Screen("shaman").Reading("get_shaman_info"),
        Screen("survival").Reading("get_survival", "start_survival"),
        Screen("raids").Reading("get_raids", "update_keys", "get_raid_leaderboard"),
        Tap("show_raid", "button", game => game.Open("raids")).Reading("get_raid"),
        Tap("battle", "Cellar Rat", game => game.Open("monsters")).Playing("battle"),
        Tap("battle-auto", "autoButton", game => game.Open("monsters").Tap("Cellar Rat")).Playing("battle"),
        Tap("battle-survival", "startSurvBtn", AtThePit).Playing("battle"),
        Tap("battle-survival-auto", "autoButton", game => AtThePit(game).Tap("startSurvBtn").Settle()).Playing("battle"),
        Tap("battle-simulation", "Cellar Rat", game => game.Open("training_monsters"))
            .Playing("simulate_fight", "start_offline_exp"),
        Tap("battle_live", "opponent", AtTheArena).Playing("battle_live"),
        Tap("battle_live-round", "LiveBattleAttackBtn", game => AtTheArena(game).Tap("opponent").Settle())
            .Playing("round_live_v2", "round_live", "get_fight_speed"),
        Tap("show_raid-fight", "fightMonsterButton", InTheRaid).Playing("raid_fight_result", "get_active_raid"),
        Tap("show_raid-loot", "endRaidButton", AtTheRaidsEnd).Playing("get_active_raid"),
        Screen("dungeons").Reading("get_dungeons", "dungeon_button"),
        Tap("dungeons-shop", "dungeonShopButton", game => game.Open("dungeons"))
            .Reading("get_dungeon_shop_response", "buy_dungeon_item_response"),
        Tap("dungeons-fight", "fightButton", InTheDungeon).Playing("dungeon_fight_response", "get_dungeons"),

        // The hero
        Screen("inventory").Reading("get_inventory"),
        Screen("shop").Reading("get_shop_items"),
        Tap("blacksmith-item", "Sword_Dusk", game => game.Open("blacksmith")).Reading("item_info"),
        Tap("blacksmith-reforge", "reforgeTab", game => game.Open("blacksmith"))
            .Reading("get_reforge_items", "item_reforge_response"),
        Screen("stats").Reading("get_char_info"),
        Tap("customization-hair", "Hair", game => game.Open("customization"))
            .Reading("get_avatar", "save_avatar", "random_avatar", "avatar_category"),
        Screen("training").Reading("get_training"),
        Screen("training_monsters").Reading("get_training_monsters"),
        Screen("training_premium").Reading("get_training_premium"),
        Screen("pets").Reading("get_pets", "open_egg_response"),
        Tap("pets-popup", "Cinder", game => game.Open("pets"))
            .Reading("get_pets", "use_pet_item_response", "set_main_pet", "sell_pet_response", "stage_donate_response"),
        Screen("chests").Reading("get_chests"),
        Tap("chests-reel", "chestPopupOpen", AtTheChest).Playing("get_chest_open_reward"),
        Screen("lottery").Reading("get_lottery"),
        Tap("boss_lottery_info", "lotteryRankingBtn", game => game.Open("lottery")).Reading("get_boss_lottery_all"),

        // Quests and tasks
        Quest("quests", step: 3).Reading("get_quest"),
        Quest("quests-puzzle", step: 4).Playing("get_quest"),
        Tap("contest_info", "contest_saint_patricks", game => game.Open("contest")).Reading("get_contest"),
        Tap("contest_puzzle", "puzzleBtn", game => game.Open("contest").Tap("contest_saint_patricks"))
            .Playing("get_contest_puzzle"),
        new Scene("task_puzzle", _ => Requests.Ask("get_tasks_puzzle")) { Approach = game => game.Open("task_puzzle") }
            .Playing("get_tasks_puzzle"),
        Screen("tasks").Reading("get_tasks"),
        Screen("achievements").Reading("get_achievements", "resync_achievements", "resync_leaderboards"),
        Screen("new_tasks").Reading("get_new_tasks", "tasks_rewards"),
        Tap("new_tasks-pass", "taskTabBattlePass", game => game.Open("new_tasks")).Reading("get_new_tasks"),
        Screen("ruins").Reading("get_ruins", "explore_ruins", "cancel_ruins", "claim_ruins"),

        // Guilds and community
        Screen("guild").Reading(
            "get_guilds", "get_guild_members", "get_guild_info", "join_guild", "apply_guild", "get_guild_cost", "create_guild",
            "update_guild_emblem", "update_guild_settings", "guild_kick", "guild_transfer_leader", "leave_guild"),
        Room("guildlist").Reading("get_guilds_list"),
        Room("invitations").Reading("get_guild_invitations"),
        Room("invite").Reading("get_players_guild_invite", "invite_player_guild"),
        Room("guild_applications").Reading("get_guild_applications", "accept_application"),
        Room("guild_exp").Reading("level_up_guild"),
        Room("guild_training").Reading("get_guild_training"),
        Room("guild_boss").Reading("get_guild_boss"),
        Room("guild_tasks").Reading("get_guild_tasks"),
        Tap("guild_war", "to_guild_war", game => game.Open("guild")).Reading("get_guild_wars"),
        Room("war_proposals").Reading("get_war_proposals"),
        Room("guild_wars_history").Reading("get_guild_wars_history"),
        Tap("battle_live-war", "pastWar", game => game.Open("guild").Open("guild_wars_history")).Playing("get_war_info"),
        Room("guild_chat").Reading("get_guild_chat"),
        Screen("global_chat").Reading("get_global_chat"),
        Screen("mail").Reading("get_mails"),
        Tap("mail_preview", "mailItem", game => game.Open("mail")).Reading("preview_mail"),
        Screen("ranking").Reading("get_ranking", "get_player_info"),
        Screen("admin").Reading("get_players_admin", "get_player_info_admin"),
    ];

    /// <summary>A screen that is not described is simply opened.</summary>
    public static IReadOnlyDictionary<string, Scene> All { get; } =
        Described.UnionBy(ScreenTable.Screens.Keys.Select(Screen), scene => scene.Name).ToDictionary(scene => scene.Name);

    /// <summary>
    /// The manager is looked up when the input is given, not when the table is built, so that one
    /// static table can serve game after game.
    /// </summary>
    static Scene Screen(string name) => new(name, _ => MenuManager.Instance.GoToMenuUnique(name));

    /// <summary>
    /// The guild screen is opened beforehand, so only the step into the room counts as the last
    /// input.
    /// </summary>
    static Scene Room(string name) => Screen(name) with { Approach = game => game.Open("guild") };

    /// <summary>
    /// Only the name and the approach are replaced. The last input captured the name quests before
    /// the copy was made, so quests-puzzle opens the quests screen too. The step is set on each
    /// approach, whatever progress came before.
    /// </summary>
    static Scene Quest(string name, int step) =>
        Screen("quests") with { Name = name, Approach = game => game.Server.Edit(realm => realm.Hero.QuestStep = step) };

    /// <summary>
    /// The lambda drops the driver that the approach returns for chaining. The target is looked for
    /// only when the scene begins, so it must be on the screen once the approach has settled.
    /// </summary>
    static Scene Tap(string name, string target, Func<Driver, Driver> approach) =>
        new(name, game => game.Tap(target)) { Approach = game => approach(game) };

    static Driver AtTheWheel(Driver game)
    {
        // Added on every approach, so that a turn does not depend on a ticket left over from the
        // last one.
        game.Server.Edit(realm => realm.Wallet.Give(Goods.WheelTickets, 1));

        // The last turn may still be going on.
        var spinButton = game.Open("rewards").Find<Control>("spinBtn");
        // Speeds the game up twentyfold for the wait only. The wait is part of the assignment's
        // target below, so it has ended before 1 is assigned.
        game.Stage.TimeScale = 20;
        game.WaitUntil(() => spinButton.Interactable).Stage.TimeScale = 1;
        game.Settle();
        // Comes after settling, so that a notice raised by the finished turn is put away too
        // before the button is tapped.
        MenuManager.Instance.HideInfo();
        return game;
    }

    static Driver AtThePit(Driver game)
    {
        // Forgets the run and the entrances before the screen opens, so that a battle started here
        // earlier has no say in whether startSurvBtn can be tapped.
        game.Server.Edit(realm => (realm.Hero.Survival, realm.Hero.SurvivalEntrances) = (null, default));
        return game.Open("survival");
    }

    static Driver AtTheArena(Driver game)
    {
        // A duel from an earlier scene would otherwise still be on record when the arena opens.
        game.Server.Edit(realm => realm.Hero.Duel = null);
        return game.Open("arena");
    }

    static Driver AtTheChest(Driver game)
    {
        // Gives one royal chest each time, so that there is one to tap even if the last was
        // opened.
        game.Server.Edit(realm => realm.Wallet.Give(ChestKind.Royal.AsReward(1)));
        return game.Open("chests").Tap("chest_royal").Wait(0.3);
    }

    static Driver InTheDungeon(Driver game)
    {
        // Puts the hero back on floor 1 of the first site, wherever earlier fights took him.
        game.Server.Edit(realm => (realm.Hero.DungeonId, realm.Hero.DungeonFloor) = (DungeonSite.All[0].Id, 1));
        return game.Open("dungeons");
    }

    static Driver InTheRaid(Driver game)
    {
        // Needs a hero with at least one raid run. The health is set anew each time, so that
        // earlier fights cannot have worn the foe down.
        game.Server.Edit(realm => realm.Hero.RaidRuns[0].FoeHealth = 100_000);
        return game.Open("raids").Tap("button", 1);
    }

    static Driver AtTheRaidsEnd(Driver game)
    {
        game.Server.Edit(realm =>
        {
            var run = realm.Hero.RaidRuns[0];
            // Fills the attacks up to one for each foe: with 5 foes and 2 attacks it adds three
            // ones. On a second approach to the same run the difference is 0 and nothing is added.
            // More attacks than foes would make Repeat throw.
            run.Attacks.AddRange(Enumerable.Repeat(1, Raids.Get(run.RaidId).Foes.Count - run.Attacks.Count));
            (run.FoeHealth, run.Score) = (0, null);
        });
        return game.Open("raids").Tap("button", 1).WaitUntil(() => game.Has("endRaidButton"));
    }

    static Driver AtTheCalendar(Driver game)
    {
        // Cleared each time, so that an earlier claim in the same game does not stop the next one.
        game.Server.Edit(realm => realm.Hero.DailyRewardDay = default);
        return game.Open("rewards").Tap("dailyRewards").Wait(0.3);
    }
}
