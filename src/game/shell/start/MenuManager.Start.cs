/*
 * Switches the badges, shortcuts and boss banner of the start screen. EnterStartScreen starts the
 * theme, shows the menu and sends "check_mails"; the answer, a CheckMails, reaches ShowBadges,
 * which sets the badges and boosts in one go. Until it arrives they keep their last state. The
 * banner runs apart from this, when a GetBossAlert arrives with a true status.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class MenuManager
{
    public void SetMailNotification(bool status) => mailNotificationAndroid.Active = mailNotificationIos.Active = status;

    public void SetTasksNotification(bool status) => notificationTasks.Active = status;

    public void SetNewTasksNotification(bool status) => notificationNewTasks.Active = status;

    public void SetRewardsNotification(bool status) => notificationRewards.Active = status;

    public void SetBossNotification(bool status) => notificationBoss.Active = status;

    public void SetTrainingNotification(bool status) => notificationTraining.Active = status;

    /// <summary>Chooses between the mail shortcut of a linked account and that of a guest.</summary>
    public void TogglePlatformShortcuts(bool full) => (mailAndroid.Active, mailIos.Active) = (full, !full);

    public bool ShowsGuestAlert => guestAlertIcon.Active;

    public void ToggleGuestAlert(bool status) => guestAlertIcon.Active = status;

    /// <summary>Plays the banner that announces the world boss.</summary>
    public void ShowBossInfo()
    {
        // Ends a showing that is still running, whose last step would otherwise switch the banner
        // off during the new one.
        bossPopup.KillTweens();
        bossPopup.Active = true;
        // Each step starts when the one before completes, since they all change the same opacity:
        // fade in, pulse down to 0.75, fade out, and only then go inactive.
        bossPopup.Fade(1, 1.5f).OnComplete(() =>
            bossPopup.Fade(0.75f, 1.25f).SetLoops(4, backAndForth: true).OnComplete(() =>
                bossPopup.Fade(0, 3).SetEase(Ease.OutBack).OnComplete(() => bossPopup.Active = false)));
    }

    internal void EnterStartScreen()
    {
        AudioManager.Instance.ChangeTheme("main");
        StartMenu.Active = true;
        Requests.Send("check_mails");
        OfferQueuedBundle();
    }

    internal void ShowBadges(CheckMails state)
    {
        // Inverted, because readed means that nothing is left to read.
        SetMailNotification(!state.readed);
        SetRewardsNotification(state.tickets);
        SetTasksNotification(state.tasks);
        SetNewTasksNotification(state.new_tasks);
        SetBossNotification(state.boss);
        SetTrainingNotification(state.training);
        notificationHpBoost.Active = state.hpboost;
        notificationDefBoost.Active = state.defboost;
        notificationAtkBoost.Active = state.atkboost;
        notificationExpBoost.Active = state.expboost;
        if (SettingsManager.Instance.GetExpAnimation()) expAnimation.Active = state.expboost;
    }
}
