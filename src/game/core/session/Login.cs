/*
 * Applies the player's starting state as the server sends it on a connect. A refused login queues
 * the session's teardown and touches nothing else. An accepted one first marks the connection as
 * greeted, then leaves the login screen, fills header and settings from the fields, and unlocks
 * attacks and raids. Since a reconnect is greeted too, all of this must bear being run again in
 * the middle of a session.
 */
namespace Quelt.ServerMethods;

/// <summary>The server's greeting after every connect: the player's whole starting state.</summary>
public sealed class Login : Response
{
    public bool success, admin, guest, king, fb_connected, exp_event;
    public string uid = "", nickname = "", avatar = "";
    public int trophies, level, hp, max_hp, energy, max_energy, gems, red_gems, stat_points;
    public long gold;
    public float exp; // how full the bar is, from 0 to 1
    public bool tutorial, nick_setted, gems_for_discord, gems_for_rate;
    public bool autoheal_energy, autobuy_energy, exp_animation;
    public bool boss_notifications, ruins_notifications, train_notifications, train_off_notifications, reminder_notifications;

    protected override void UpdateInfo() => ToggleLogin();

    void ToggleLogin()
    {
        if (!success)
        {
            // The teardown is only queued, so the return below is what keeps the failed answer's
            // fields from being applied.
            WebManager.Instance.CloseConnection(popup: true, Lang.GetText("ERROR"), "Login failed! Please try again.");
            Game.LogEvent("login", ("status", "fail"));
            return;
        }

        // Without this the watchdog would keep the network error up and close the connection once
        // its patience ran out.
        WebManager.Instance.TakeGreeting();
        EnterStartScreen();
        // A true tutorial means that none is needed. With both flags false the tutorial brings up
        // the nickname popup itself; with only nick_setted false the popup opens directly; with
        // both true neither appears.
        if (!tutorial) TutorialManager.Instance.ShowTutorial(showNickPop: !nick_setted);
        else if (!nick_setted) SettingsManager.Instance.ToggleNickPopup(true);
        FillHeader();
        AudioManager.Instance.ChangeTheme("main");
        FillSettings();
        FightManager.Instance.AllowAttackAgain();
        RaidsManager.Instance.AllowInputAgain();
        Game.LogEvent(
            "login", ("status", "success"), ("gems", gems), ("king", king ? "active" : "inactive"), ("player_lvl", level));
        Requests.Send("generate_first_quest");
        MenuManager.Instance.CheckRedirectToContest();
        // The uid decides whether the player reads that this hero was recovered from the damaged
        // save or not.
        WebManager.Instance.TellOfSaveDamage(uid);
    }

    void EnterStartScreen()
    {
        var menu = MenuManager.Instance;
        // The watchdog would also clear these two indicators, but only at its next check.
        menu.ToggleNetworkError(false);
        menu.ToggleServerConnecting(false);
        // True leaves the login screen; ReturnToLoginScreen passes false to bring it back.
        menu.ToggleLoginScreen(true);
        menu.ToggleLoginStatus(true);
        menu.ToggleGuestAlert(guest);
        menu.TogglePlatformShortcuts(!guest);
        // The flag is inverted: once gems_for_discord is true, the button loses its diamonds. The
        // rate button works alike.
        menu.ToggleDiamondsOnButton("discord", !gems_for_discord);
        menu.ToggleDiamondsOnButton("rate", !gems_for_rate);
        menu.adminIcon.Active = admin;
        // The animation needs both a running event and the player's own setting, which
        // FillSettings passes on separately.
        menu.expAnimation.Active = exp_event && exp_animation;
    }

    void FillSettings()
    {
        var settings = SettingsManager.Instance;
        settings.ForceBossNotifications(boss_notifications);
        settings.ForceRuinsNotifications(ruins_notifications);
        settings.ForceTrainNotifications(train_notifications);
        settings.ForceOfflineTrainNotifications(train_off_notifications);
        settings.ForceReminderNotifications(reminder_notifications);
        settings.ForceAutoEnergy(autobuy_energy);
        settings.ForceHealType(autoheal_energy);
        settings.ForceExpAnimations(exp_animation);
        settings.ToggleFacebookStatus(fb_connected);
        settings.ToggleGuestStatus(guest);
    }

    void FillHeader()
    {
        var stats = StatsManager.Instance;
        stats.king = king;
        TopUpManager.Instance.ToggleEnergyWidget(king);
        stats.SetNickname(nickname);
        stats.SetHpBar(hp, max_hp);
        stats.SetExpBar(exp);
        stats.SetTrophies(trophies);
        stats.SetLevel(level);
        stats.SetStats(energy, max_energy, gems, gold);
        stats.ToggleWebStats(true);
        stats.ToggleNotificationIcon(stat_points > 0);
        // An empty avatar leaves the current picture as it is.
        if (avatar != "") SettingsManager.Instance.UpdateAvatar(avatar, customization: false);
    }
}
