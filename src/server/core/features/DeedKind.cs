namespace Quelt.Server;

/// <summary>What tasks, achievements, quests and contests can count without knowing the feature where it happened.</summary>
public enum DeedKind
{
    LoggedIn,
    FirstNicknameChosen,
    LevelGained,
    GoldEarned,
    GoldSpent,
    GemsSpent,
    EnergySpent,
    DailyRewardClaimed,
    WheelSpun,

    /// <summary>The subject is the monster's id.</summary>
    MonsterKilled,
    FightLost,
    Healed,
    ArenaFought,
    ArenaWon,
    BossFought,
    BossDefeated,
    SurvivalWon,
    RaidLevelCleared,
    DungeonFightWon,

    ItemBought,
    ItemSold,
    ItemEquipped,
    ItemUpgraded,
    ItemReforged,
    ItemDisassembled,
    StatPointSpent,
    TrainingFinished,
    AvatarSaved,
    EggHatched,
    PetFed,
    PetEvolved,
    ChestOpened,
    LotteryJoined,

    QuestFinished,
    TaskClaimed,
    RuinsExplored,
    PuzzleSolved,

    GuildJoined,
    GuildDonated,
    GuildBossFought,
    GuildWarFought,
    ChatMessageSent,
}
