using Quelt.Platform;

namespace Quelt;

public sealed partial class WebManager
{
    const float StoreDelaySeconds = 1;

    /// <summary>Queues the end of the session, after which the player is signed out and on the login screen.</summary>
    public void CloseConnection(bool popup, string title, string description) =>
        Stage.Post(() => TearDown(popup, title, description));

    /// <summary>Queues the end of the session without a popup.</summary>
    public void CancelConnection() => CloseConnection(popup: false, "", "");

    static IEnumerable<Wait> OpenStore(float timeout)
    {
        yield return Wait.RealSeconds(timeout);
        Menu.RateGame(update: true);
    }

    void WsOnClose(string reason)
    {
        // A connection that was merely lost is the watchdog's business.
        var unavailable = failure is ServerStartException notStarted
            ? CloseReason.ServerNotStarted(notStarted.Message)
            : CloseReason.ServerUnavailable;
        failure = null;
        var closing = CloseReason.Parse(reason) ?? (checkingEnabled ? null : unavailable);
        if (closing is null) return;
        closing = ExplainedSaving(closing);

        TearDown(closing.Popup, closing.Title, closing.Text);
        if (closing.NeedsUpdate)
        {
            StartRoutine(OpenStore(StoreDelaySeconds));
            Game.LogEvent("login_error", ("reason", closing.Logged), ("version", currentVersion));
        }
        else
        {
            Game.LogEvent("login_error", ("reason", closing.Logged));
        }
    }

    void TearDown(bool popup, string title, string description)
    {
        // The link goes first, so that nothing which stops below can still send a request or raise an indicator.
        tokenId = null;
        StopChecking();
        DropSocket();
        FightManager.Instance.survivalActive = FightManager.Instance.survivalAutoActive = false;
        FightManager.Instance.liveFightActive = false;
        Session.End();

        StatsManager.Instance.ToggleWebStats(false);
        FightManager.Instance.ToggleAutoFight(false);
        ReturnToLoginScreen();
        AuthManager.Instance.ClearConnections();
        AudioManager.Instance.ChangeTheme("login");
        if (popup) Menu.ShowInfo(title, description);
    }

    static void ReturnToLoginScreen()
    {
        var menu = MenuManager.Instance;
        menu.ToggleServerConnecting(false);
        menu.HideInfo();
        menu.ToggleNetworkError(false);
        menu.ToggleLoadingRotator(false, false);
        SettingsManager.Instance.DemandLicence();
        SettingsManager.Instance.ToggleNickPopup(false);
        menu.expAnimation.Active = false;
        menu.ToggleLoginScreen(false);
        menu.ToggleLoginStatus(false);
    }
}
