namespace Quelt;

/// <summary>
/// Every popup, from the lowest to the topmost. It is the back key's order reversed, except that the shell's own popups
/// lie over those of every screen, since a message from the server must never open out of sight.
/// </summary>
static class PopupStack
{
    /// <summary>The popups of the features, each of which belongs to the screen on which it opened and goes with it.</summary>
    public static IEnumerable<Node> OfScreens() =>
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

        // Offers
        MenuManager.Instance.BuildBundlePopup(),

        // Account
        .. GameManager.Instance.BuildPopups(),
    ];

    /// <summary>Those that stand over whichever screen is shown: the shell's own, the account's and the guides.</summary>
    public static IEnumerable<Node> OverEveryScreen() =>
    [
        // Rating
        MenuManager.Instance.BuildRatePopup(),

        // Settings and account
        SocialManager.Instance.gamesRecordPopup,
        SocialManager.Instance.BuildReviewPopup(),
        SocialManager.Instance.BuildCharacterChoice(),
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

    /// <summary>Closes a popup of a screen that is left, as the player would.</summary>
    public static void Close(Node popup)
    {
        if (popup is Popup framed) framed.Close();
        else popup.Active = false;
    }
}
