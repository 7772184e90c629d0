/*
 * Moves between the login screen and the game, with the fade of gameBackground as the clock of the
 * whole change. ToggleLoginScreen stops an earlier transition, then EnterGame or LeaveGame calls
 * LockAt, which rewrites the history and sets isAnimating at once. The fade's OnStart moves the
 * blocks, and its OnComplete frees the lock. Until then the navigation that tests isAnimating is
 * refused, so a fade must either finish or give way to the opposite one.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    /// <summary>
    /// Entering blocks arrive 0.9 seconds after they are started (0.5 of delay and 0.4 of slide),
    /// well within the fade of 2; leaving ones need 0.4 of 1 second.
    /// </summary>
    const float EnteringSeconds = 2, LeavingSeconds = 1, EntranceDelay = 0.5f;
    const float ButtonsShown = -530, ButtonsHidden = -1920;
    const float HeaderShown = -250, HeaderHidden = 250;
    const float NavigationHidden = -300;

    /// <summary>True goes from the login screen into the game, false from anywhere back to the login screen.</summary>
    public void ToggleLoginScreen(bool visible)
    {
        // LockAt has already rewritten the history when a transition begins, so a repeated call in
        // the same direction ends here.
        if (visible != screenHistory.Contains("login")) return;

        // One transition may cut the other short; nothing of the earlier one must finish later.
        foreach (var node in (Node[])[gameBackground, StartMenuButtons, UserInfo, navigationBar]) node.KillTweens();
        if (visible) EnterGame();
        else LeaveGame();
    }

    static Tween SlideY(Node block, float from, float to)
    {
        block.Position = new(0, from);
        return block.MoveY(to, menuAnimationTime).SetEase(Ease.OutBack);
    }

    static void BringIn(Node block, float from, float to) =>
        SlideY(block, from, to).SetDelay(EntranceDelay).OnStart(() => block.Active = true);

    static void TakeOut(Node block, float from, float to) => SlideY(block, from, to).OnComplete(() => block.Active = false);

    void EnterGame()
    {
        LockAt("start");
        ShowPlaceOf("start");
        gameBackground.Fade(1, EnteringSeconds)
            .OnStart(() =>
            {
                gameBackground.Active = true;
                Requests.Send("check_mails");
                ShowStartMenu();
                BringIn(StartMenuButtons, ButtonsHidden, ButtonsShown);
                BringIn(UserInfo, HeaderHidden, HeaderShown);
                BringIn(navigationBar, NavigationHidden, 0);
                Requests.Ask("check_live_battle");
            })
            .OnComplete(() =>
            {
                LoginMenu.Active = false;
                isAnimating = false;
                Requests.Send("check_daily_rewards");
                SettingsManager.Instance.RecoverFpsCount();
            });
    }

    void ShowStartMenu()
    {
        // An earlier slide may have left the panel 1115 units to the side, so it returns to zero
        // before it fades in.
        StartMenu.KillTweens();
        (StartMenu.Position, StartMenu.Opacity) = (Vector2.Zero, 0);
        StartMenu.Fade(1, menuAnimationTime).SetDelay(EntranceDelay).OnStart(() => StartMenu.Active = true);
    }

    void LeaveGame()
    {
        forceMenu = true;
        // Read before the hide, which drops the current entry; the loop below spares this panel so
        // that its slide out can finish.
        var leaving = panels.GetValueOrDefault(GetCurrentMenu());
        HideCurrentMenu(toLeft: false);

        // A slide that is still under way must not finish: it would free the lock, or leave a second panel behind.
        foreach (var panel in panels.Values.Where(panel => panel != leaving))
        {
            panel.KillTweens();
            panel.Active = false;
        }

        LockAt("login");
        gameBackground.Fade(0, LeavingSeconds)
            .OnStart(() =>
            {
                LoginMenu.Active = true;
                TakeOut(StartMenuButtons, ButtonsShown, ButtonsHidden);
                TakeOut(UserInfo, HeaderShown, HeaderHidden);
                TakeOut(navigationBar, 0, NavigationHidden);
                Stage.TargetFrameRate = 60;
            })
            .OnComplete(() => gameBackground.Active = StartMenu.Active = isAnimating = false);
    }

    void LockAt(string menu)
    {
        isAnimating = true;
        screenHistory.Clear();
        screenHistory.Add(menu);
    }
}
