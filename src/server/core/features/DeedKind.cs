namespace Quelt.Server;

/// <summary>What tasks, achievements, quests and contests can count without knowing the feature where it happened.</summary>
public enum DeedKind
{
    LoggedIn,
    FirstNicknameChosen,
    LevelGained,
    EnergySpent,
    DailyRewardClaimed,
    WheelSpun,

    /// <summary>The subject is the monster's id.</summary>
    MonsterKilled,
    FightLost,
    ArenaFought,
    ArenaWon,
    BossFought,
    BossDefeated,

    ItemBought,
    ItemUpgraded,
    TrainingFinished,
    ChestOpened,

    TaskClaimed,
    RuinsExplored,
    PuzzleSolved,
}
