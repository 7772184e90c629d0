/*
 * Maps the method name in a server message's envelope to the type of the record that takes its
 * payload. MessageParser.Dispatch looks the name up after it has refused an envelope without one,
 * and passes the type with the payload's bytes to Response.CreateFromJSON. A name that is not in
 * the table is no error: the message ends there without a log entry, though the loading rotator
 * may already have been told to turn off, since that is posted before the lookup. A new message
 * therefore needs both a Response type and an entry here before it has any effect.
 */
using Quelt.ServerMethods;

namespace Quelt;

/// <summary>Every message that the client understands, with the record that reads and applies it.</summary>
public static class MethodTable
{
    /// <summary>
    /// The key is the name as the server sends it, matched exactly and with case, and it need not
    /// resemble the class: "get_ranking" leads to GetRankTab and "tasks_rewards" to
    /// GetTasksRewards. Renaming a class thus leaves the lookup alone, while changing a key cuts
    /// its message off. Keys must be unique, because the constructor throws on a repeated one; that
    /// would surface as a TypeInitializationException at the first lookup, which
    /// MessageParser.CreateFromJSON does not catch. The order and the groups have no effect on
    /// lookups. MessageParser.HidesRotator spells "get_stats", "get_boss_alert" and "check_mails"
    /// again, so those must change in both places.
    /// </summary>
    public static IReadOnlyDictionary<string, Type> Records { get; } = new Dictionary<string, Type>(
    [
        // Core
        Method<Login>("login"),
        Method<ServerError>("error"),
        Method<ShowInfoPopup>("show_info_popup"),
        Method<GoogleConnect>("google_connect"),
        Method<FacebookConnect>("facebook_connect"),
        Method<AppleConnect>("apple_connect"),
        Method<ResyncAchievements>("resync_achievements"),
        Method<ResyncLeaderboards>("resync_leaderboards"),

        // Shell
        Method<CheckMails>("check_mails"),
        Method<GetBossAlert>("get_boss_alert"),
        Method<GetStats>("get_stats"),
        Method<LevelUp>("level_up"),
        Method<UpdateNickname>("update_nickname"),

        // Rewards
        Method<GetTopUpGold>("get_top_up_gold"),
        Method<GetKingInfo>("get_king_info"),
        Method<TopUpEnergy>("top_up_energy"),
        Method<GetPremiumShop>("get_premium_shop"),
        Method<ShowBundle>("show_bundle"),
        Method<PremiumShopUse>("premium_shop_use"),
        Method<CheckDailyRewards>("check_daily_rewards"),
        Method<ClaimDailyReward>("claim_daily_reward"),
        Method<GetRewards>("get_rewards"),
        Method<NewTicket>("new_ticket"),
        Method<SpinWheel>("spin_wheel"),
        Method<FreeGemsInfo>("free_gems_info"),
        Method<CheckReferralCode>("check_referral_code"),

        // Fights
        Method<Battle>("battle"),
        Method<GetMonsters>("get_monsters"),
        Method<GetPlayers>("get_players"),
        Method<BattleLive>("battle_live"),
        Method<CheckLiveBattle>("check_live_battle"),
        Method<RoundLiveV2>("round_live_v2"),
        Method<RoundLive>("round_live"),
        Method<GetFightSpeed>("get_fight_speed"),

        // Raids, bosses and the arena's records
        Method<GetRaids>("get_raids"),
        Method<GetRaid>("get_raid"),
        Method<UpdateKeys>("update_keys"),
        Method<GetRaidLeaderboards>("get_raid_leaderboard"),
        Method<GetActiveRaid>("get_active_raid"),
        Method<RaidFightResult>("raid_fight_result"),
        Method<GetBoss>("get_boss"),
        Method<GetBossSolo>("get_boss_solo"),
        Method<GetArenaInfo>("get_arena_info"),
        Method<GetBattlesHistory>("get_battles_history"),

        // Dungeons
        Method<GetDungeons>("get_dungeons"),
        Method<DungeonButton>("dungeon_button"),
        Method<DungeonFightResponse>("dungeon_fight_response"),
        Method<GetDungeonShopResponse>("get_dungeon_shop_response"),
        Method<BuyDungeonShopResponse>("buy_dungeon_item_response"),

        // Items
        Method<GetInventory>("get_inventory"),
        Method<GetReforgeItems>("get_reforge_items"),
        Method<GetShopItems>("get_shop_items"),
        Method<ItemInfo>("item_info"),
        Method<ItemReforgeResponse>("item_reforge_response"),

        // Hero
        Method<GetCharInfo>("get_char_info"),
        Method<GetAvatar>("get_avatar"),
        Method<SavaAvatar>("save_avatar"),
        Method<RandomAvatar>("random_avatar"),
        Method<AvatarCategory>("avatar_category"),
        Method<GetTraining>("get_training"),
        Method<GetTrainingMonsters>("get_training_monsters"),
        Method<GetTrainingPremium>("get_training_premium"),
        Method<SimulateFight>("simulate_fight"),
        Method<StartOfflineExp>("start_offline_exp"),
        Method<GetSurvival>("get_survival"),
        Method<StartSurvival>("start_survival"),
        Method<GetShamanInfo>("get_shaman_info"),

        // Pets
        Method<GetPets>("get_pets"),
        Method<usePetItemResponse>("use_pet_item_response"),
        Method<SetMainPetResponse>("set_main_pet"),
        Method<SellPetResponse>("sell_pet_response"),
        Method<StageDonateResponse>("stage_donate_response"),
        Method<OpenEggResponse>("open_egg_response"),

        // Chests
        Method<GetChests>("get_chests"),
        Method<GetChestOpenReward>("get_chest_open_reward"),
        Method<GetLottery>("get_lottery"),
        Method<GetBossLotteryAll>("get_boss_lottery_all"),

        // Quests
        Method<GetQuest>("get_quest"),
        Method<GetContest>("get_contest"),
        Method<GetContestPuzzle>("get_contest_puzzle"),
        Method<GetTasksPuzzle>("get_tasks_puzzle"),

        // Tasks
        Method<GetTasks>("get_tasks"),
        Method<GetAchievements>("get_achievements"),
        Method<GetNewTasks>("get_new_tasks"),
        Method<GetTasksRewards>("tasks_rewards"),
        Method<GetRuins>("get_ruins"),
        Method<ExploreRuins>("explore_ruins"),
        Method<CancelRuins>("cancel_ruins"),
        Method<ClaimRuins>("claim_ruins"),

        // Guild
        Method<GetGuilds>("get_guilds"),
        Method<GetGuildsList>("get_guilds_list"),
        Method<GetGuildInvitations>("get_guild_invitations"),
        Method<GetPlayersGuildInvite>("get_players_guild_invite"),
        Method<GetGuildApplications>("get_guild_applications"),
        Method<GetGuildInfo>("get_guild_info"),
        Method<JoinGuild>("join_guild"),
        Method<ApplyGuild>("apply_guild"),
        Method<InvitePlayer>("invite_player_guild"),
        Method<AcceptApplication>("accept_application"),
        Method<GetGuildMembers>("get_guild_members"),
        Method<GetGuildCost>("get_guild_cost"),
        Method<CreateGuild>("create_guild"),
        Method<UpdateGuildEmblem>("update_guild_emblem"),
        Method<UpdateGuildSettings>("update_guild_settings"),
        Method<GuildKick>("guild_kick"),
        Method<GuildTransferLeader>("guild_transfer_leader"),
        Method<LeaveGuild>("leave_guild"),
        Method<LevelUpGuild>("level_up_guild"),
        Method<GetGuildTraining>("get_guild_training"),
        Method<GetGuildBoss>("get_guild_boss"),
        Method<GetGuildTasks>("get_guild_tasks"),

        // Guild wars
        Method<GetGuildWars>("get_guild_wars"),
        Method<GetWarProposals>("get_war_proposals"),
        Method<GetGuildWarsHistory>("get_guild_wars_history"),
        Method<GetWarInfo>("get_war_info"),

        // Community
        Method<GetGuildChat>("get_guild_chat"),
        Method<GetGlobalChat>("get_global_chat"),
        Method<GetMails>("get_mails"),
        Method<PreviewMail>("preview_mail"),
        Method<GetRankTab>("get_ranking"),
        Method<GetPlayersAdmin>("get_players_admin"),
        Method<GetPlayerInfoAdmin>("get_player_info_admin"),
        Method<GetPlayerInfo>("get_player_info"),
    ]);

    /// <summary>
    /// Makes one entry, so that Method&lt;GetRankTab&gt;("get_ranking") becomes the pair of
    /// "get_ranking" and typeof(GetRankTab). The table keeps a bare Type, about which the compiler
    /// knows nothing more, so the constraints do their checking here: a class that does not derive
    /// from Response, is abstract or lacks a public parameterless constructor fails to compile
    /// instead of failing when its message arrives. RecordReader, for one, creates records through
    /// Activator.CreateInstance, which needs such a constructor. The name itself is not checked, so
    /// a misspelt one compiles and its message is then passed over in silence.
    /// </summary>
    static KeyValuePair<string, Type> Method<T>(string name) where T : Response, new() => new(name, typeof(T));
}
