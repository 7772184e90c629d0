namespace Quelt;

/// <summary>
/// Every popup, from the lowest to the topmost. It is the back key's order reversed, except that the shell's own popups
/// lie over those of every screen, since a message from the server must never open out of sight.
/// </summary>
static class PopupStack
{
    public static IEnumerable<Node> Build() =>
    [
        // Fights
        FightManager.Instance.BuildAutoFightPopup(),
        FightManager.Instance.BuildSpeedPopup(),

        // Dungeons
        .. PetsManager.Instance.BuildDungeonPopups(),

        // Raids
        .. RaidsManager.Instance.BuildPopups(),

        // Hero
        StatsManager.Instance.BuildStatsPopup(),

        // Chests and the lottery
        .. ChestsManager.Instance.BuildPopups(),

        // Tasks
        TasksManager.Instance.BuildRewardsPopup(),

        // Items
        .. InventoryManager.Instance.BuildPopups(),

        // Guild
        .. GuildManager.Instance.BuildPopups(),

        // Community
        SocialManager.Instance.BuildModerationPanel(),
        AdminManager.Instance.BuildPopup(),

        // Pets
        .. PetsManager.Instance.BuildPopups(),

        // Offers and rating
        MenuManager.Instance.BuildBundlePopup(),
        MenuManager.Instance.BuildRatePopup(),

        // Settings and account
        SocialManager.Instance.gamesRecordPopup,
        SocialManager.Instance.BuildReviewPopup(),
        SocialManager.Instance.BuildCharacterChoice(),
        .. GameManager.Instance.BuildPopups(),
        .. SettingsManager.Instance.BuildPopups(),

        // Guide and tutorial
        NpcManager.Instance.BuildDialog(),
        TutorialManager.Instance.BuildTutorial(),

        // Daily reward
        StatsManager.Instance.BuildDailyPopup(),

        // The shell's own
        .. MenuManager.Instance.BuildSharedPopups(),

        // It counts down over the confirmation that started it.
        FightManager.Instance.BuildOfflineCountPopup(),
    ];
}
