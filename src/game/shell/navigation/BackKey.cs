/*
 * Ranks everything that can catch a press of the back key, so that a screen is left only when
 * nothing in front of it takes the press. BackPressed in MenuManager first asks IsBusy and drops
 * the press if it is true. It then tests Rows from the top and runs the Act of the first row that
 * applies; only when none does may it step back in the screen history. Rows is built anew for each
 * such press, so nothing is stored here in between. One press runs at most one row: with both the
 * sell confirmation and the item popup open, the confirmation goes first.
 */
namespace Quelt;

/// <summary>What the back key does before it leaves a screen.</summary>
static class BackKey
{
    /// <summary>While the client waits for something, the back key does nothing at all.</summary>
    public static bool IsBusy =>
        Menu.networkConnecting
        || Menu.networkError
        || Menu.IsLoading
        || AdminManager.Instance.adminScrollPopup.Active
        || SocialManager.Instance.facebookConnectPopup.Active
        || FightManager.Instance.flashActive;

    /// <summary>In order of priority: the first row that applies takes the press.</summary>
    public static Rule[] Rows =>
    [
        // Selling an item
        Closes(InventoryManager.Instance.itemPopupSellConfirm, () => InventoryManager.Instance.ToggleSellConfirm(false)),

        // Pets
        Closes(PetsManager.Instance.donatePopup, () => PetsManager.Instance.toggleStageDonatePopup(false)),
        Closes(PetsManager.Instance.sellPetPopup, () => PetsManager.Instance.toggleSellPetPopup(false)),
        Closes(PetsManager.Instance.itemPopup, () => PetsManager.Instance.HideItemPopup(false)),
        Closes(PetsManager.Instance.petPopup, () => PetsManager.Instance.TogglePetPopup(false)),
        Closes(PetsManager.Instance.eggPopup, () => PetsManager.Instance.ToggleEggPopup(false)),

        // Fights that cannot be left
        new(() => FightManager.Instance.survivalActive, Menu.ShowSurvivalRefusal),
        new(() => FightManager.Instance.offlineCountPopup.Active, Nothing),

        // Daily reward
        Closes(StatsManager.Instance.dailyRewardsPopup, StatsManager.Instance.CloseDailyPopup),

        // Tutorial
        new(TutorialManager.Instance.IsVisible, TutorialManager.Instance.NextStep),

        // A guild's card
        Closes(GuildManager.Instance.infoScrollPopup, () => GuildManager.Instance.ToggleInfoScrollPopup(false)),

        // Guide
        new(NpcManager.Instance.IsVisible, NpcManager.Instance.HideNpcDialog),

        // The shell's own popups
        Closes(Menu.infoPopup, Menu.HideInfo),
        Closes(Menu.infoScrollPopup, () => Menu.ToggleInfoScrollPopup(false)),
        Closes(Menu.actionPopup, () => Menu.ToggleActionPopup(false)),

        // Settings and account
        Closes(SocialManager.Instance.reviewPopup, () => SocialManager.Instance.ToggleReviewPopup(false)),
        Closes(SocialManager.Instance.gamesRecordPopup, () => SocialManager.Instance.gamesRecordPopup.Active = false),
        Closes(SettingsManager.Instance.nicknamePopup, () => SettingsManager.Instance.ToggleNickPopup(false)),
        Closes(GameManager.Instance.deleteAccCountPopup2, GameManager.Instance.HideDelAccPopup),
        Closes(GameManager.Instance.deleteAccCountPopup1, GameManager.Instance.HideDelAccPopup),

        // Rating
        Closes(Menu.ratePopup, Nothing),

        // Guild
        Closes(GuildManager.Instance.leavePopup, () => GuildManager.Instance.ToggleLeavePopup(false)),
        Closes(GuildManager.Instance.guildJoinPopup, () => GuildManager.Instance.ToggleGuildJoin(false)),
        Closes(GuildManager.Instance.guildKickPopup, () => GuildManager.Instance.ToggleGuildKick(false)),
        Closes(GuildManager.Instance.guildInvPlayerPopup, () => GuildManager.Instance.ToggleGuildInvitePlayer(false)),
        Closes(GuildManager.Instance.guildCreatePopup, () => GuildManager.Instance.ToggleGuildCreate(false)),
        Closes(GuildManager.Instance.guildApplyPopup, () => GuildManager.Instance.ToggleGuildApply(false)),
        Closes(GuildManager.Instance.guildActionsPopup, () => GuildManager.Instance.ToggleGuildActions(false)),
        Closes(GuildManager.Instance.guildSettingsPopup, () => GuildManager.Instance.ToggleGuildSettings(false)),
        Closes(GuildManager.Instance.guildTransferPopup, () => GuildManager.Instance.ToggleGuildTransfer(false)),

        // Items
        Closes(InventoryManager.Instance.itemPopup, () => InventoryManager.Instance.ToggleItemPopup(false)),
        Closes(InventoryManager.Instance.itemShortPopup, () => InventoryManager.Instance.ToggleItemShortPopup(false)),

        // Boss lottery
        Closes(ChestsManager.Instance.popupJoin, () => ChestsManager.Instance.ToggleJoinLotteryPopup(false)),

        // A chest's draw: the reel stops at the reward, which stays to be seen
        Closes(ChestsManager.Instance.drawAllPopup, ChestsManager.Instance.CloseDraw),

        // Stat points
        Closes(StatsManager.Instance.statsPopup, () => StatsManager.Instance.ToggleStatsPopup(false)),

        // Fight speed
        Closes(FightManager.Instance.buySpeedUpPopup, () => FightManager.Instance.ToggleSpeedUpPopup(false)),

        // Task rewards
        Closes(TasksManager.Instance.taskRewardsPopup, () => TasksManager.Instance.ToggleRewardsPopup(false)),

        // Dungeons
        Closes(PetsManager.Instance.refreshPopup, () => PetsManager.Instance.ToggleShopRefreshPopup(false)),
        Closes(PetsManager.Instance.leaveDungeonPopup, () => PetsManager.Instance.toggleLeaveDungeonPopup(false)),
        Closes(PetsManager.Instance.dungeonPopup, () => PetsManager.Instance.toggleDungeonPopup(false)),

        // Auto-fight
        new(() => FightManager.Instance.autoFight, Nothing),

        // Every other popup of the screen, the topmost first
        new(() => Menu.TopScreenPopup is not null, () => PopupStack.Close(Menu.TopScreenPopup!)),
    ];

    /// <summary>
    /// Asks for the shell at each use, so every new set of rows is built from the current Instance.
    /// </summary>
    static MenuManager Menu => MenuManager.Instance;

    /// <summary>
    /// Makes the row of one popup. The node is fetched when the rows are built, but
    /// ActiveInHierarchy is read only when BackPressed reaches the row. The action has to take the
    /// popup down: as long as it stays up, its row matches again at the next press and hides all
    /// the rows below it, as happens with ratePopup, whose action is Nothing.
    /// </summary>
    static Rule Closes(Node popup, Action close) => new(() => popup.ActiveInHierarchy, close);

    /// <summary>
    /// Swallows the press. A row with this action still counts as the first match, so BackPressed
    /// neither looks at later rows nor steps back: while autoFight is true, a press does not even
    /// reach the last row, which closes the topmost screen popup.
    /// </summary>
    static void Nothing() { }

    /// <summary>
    /// Applies is called on row after row until one returns true, so it must only look and change
    /// nothing; Act then runs once, for that row alone. The last row relies on this when its Act
    /// reads TopScreenPopup again and takes it as not null.
    /// </summary>
    public sealed record Rule(Func<bool> Applies, Action Act);
}
