namespace Quelt.ServerMethods;

/// <summary>A notice from the server: a popup with its words, and for some special names a side effect.</summary>
public sealed class ShowInfoPopup : Response
{
    /// <summary>What each special name does after the popup has been shown.</summary>
    static readonly Dictionary<string, Action<ShowInfoPopup>> SideEffects = new()
    {
        // Rewards
        ["reward"] = _ => AudioManager.Instance.PlayEffectSound("win_2"),
        ["reward_little"] = _ => AudioManager.Instance.PlayEffectSound("win_1"),
        ["claim_stat_training"] = _ => StatsManager.Instance.ToggleNotificationIcon(true),

        // Accounts
        ["facebook_success"] = _ => SettingsManager.Instance.ToggleFacebookStatus(true),
        ["facebook_failed"] = _ => SettingsManager.Instance.ToggleFacebookStatus(false),
        ["facebook_connect_success_actual"] = _ => KeepCurrentCharacter(),
        ["facebook_connect_success_found"] = KeepFoundCharacter,
        ["acc_connect_success"] = _ => StopBeingGuest(),

        // Guild
        ["war_request"] = _ => GuildManager.Instance.ToggleInfoScrollPopup(false),

        // Fights
        ["fight"] = _ => LetFightsGoOn(fights => fights.fightEnded = true),
        ["fight_heal"] = _ => LetFightsGoOn(fights => fights.healRenewed = false),
        ["fight_energy"] = _ => LetFightsGoOn(fights => fights.energyRenewed = false),

        // Raids
        ["show_raid"] = _ => RaidsManager.Instance.enableFightButton(),
        ["show_raid_finish"] = _ => RaidsManager.Instance.raidMonsterVictoryScreen(),
    };

    public string title = "", description = "", special = "";

    protected override void UpdateInfo()
    {
        MenuManager.Instance.ShowInfo(title, description);
        SideEffects.GetValueOrDefault(special)?.Invoke(this);
    }

    static void KeepCurrentCharacter()
    {
        SocialManager.Instance.HideCharacterChoice();
        SettingsManager.Instance.ToggleFacebookStatus(true);
    }

    static void KeepFoundCharacter(ShowInfoPopup notice)
    {
        SocialManager.Instance.HideCharacterChoice();
        WebManager.Instance.CloseConnection(popup: true, notice.title, notice.description);
    }

    static void StopBeingGuest()
    {
        SocialManager.Instance.HideCharacterChoice();
        MenuManager.Instance.ToggleGuestAlert(false);
        SettingsManager.Instance.ToggleGuestStatus(false);
        MenuManager.Instance.TogglePlatformShortcuts(true);
    }

    // Auto-fight reads the flag and carries on, so a popup would only be in the way.
    static void LetFightsGoOn(Action<FightManager> setFlag)
    {
        setFlag(FightManager.Instance);
        if (FightManager.Instance.autoFight) MenuManager.Instance.HideInfo();
    }
}
