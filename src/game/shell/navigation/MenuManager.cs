using Quelt.ServerMethods;

namespace Quelt;

/// <summary>The menu shell: it slides the screens in and out, keeps their history and owns the shared popups.</summary>
public sealed partial class MenuManager : Singleton<MenuManager>
{
    public const float menuAnimationTime = 0.4f;

    const float OffScreen = 1115;
    const float LockTestSeconds = 0.01f;

    static readonly string[] ItemScreens = ["blacksmith", "inventory", "shop"];

    /// <summary>The visited screens, each at most once; the last is the current one.</summary>
    public readonly List<string> screenHistory = ["login"];

    bool forceMenu;

    /// <summary>The navigation lock, set while a screen slides in.</summary>
    public bool isAnimating { get; private set; }

    /// <summary>Whether the last step was a backward one, after which the next screen enters from the left.</summary>
    public bool nextAnimationToLeft { get; private set; }

    public string GetCurrentMenu() => screenHistory.Count > 0 ? screenHistory[^1] : "";

    /// <summary>The way every feature goes forward to a screen. Says whether it did; if not, send nothing for it.</summary>
    public bool Open(string menu) => Replace(menu, toLeft: true);

    /// <summary>Goes to a screen with a backward step, which drops the current one from the history.</summary>
    public bool ReturnTo(string menu) => Replace(menu, toLeft: false);

    /// <summary>Slides a screen in over whatever is shown; callers hide the current one first.</summary>
    public void GoToMenu(string menu)
    {
        if (RefusedBySurvival() || isAnimating || !ScreenTable.Screens.TryGetValue(menu, out var screen)) return;
        isAnimating = true;
        if (menu == "start") screenHistory.Clear();
        MakeCurrent(menu);

        // The lock is only released by the slide, so no failure may come between the two.
        if (screen.Before is { } before) Stage.Guard(before);
        SlideIn(panels[menu], screen);
        ShowPlaceOf(menu);
        NpcManager.Instance.Introduce(screen);
    }

    /// <summary>Slides the current screen out: to the left it keeps its history entry, to the right it loses it.</summary>
    public void HideCurrentMenu(bool toLeft)
    {
        if (RefusedBySurvival() || isAnimating && !forceMenu) return;
        (forceMenu, nextAnimationToLeft) = (false, !toLeft);
        CloseScreenPopups();
        var current = GetCurrentMenu();
        if (!toLeft) screenHistory.Remove(current);
        if (!panels.TryGetValue(current, out var panel)) return;

        panel.KillTweens();
        Slide(panel, toLeft ? -OffScreen : OffScreen).OnComplete(() => panel.Active = false);
    }

    /// <summary>The action of the main navigation buttons.</summary>
    public void GoToMenuUnique(string menu)
    {
        if (RefusedByLiveBattle() || RefusedBySurvival() || isAnimating || GetCurrentMenu() == menu) return;
        if (!ScreenTable.Screens.ContainsKey(menu)) return;
        HideCurrentMenu(toLeft: true);
        if (ItemScreens.Contains(menu)) screenHistory.RemoveAll(ItemScreens.Contains);
        GoToMenu(menu);
    }

    public void ForceGoToMenu(string menu) => WhenFree(() => ReturnTo(menu));

    public void ForceGoToBattle(BattleLive battle) => WhenFree(() =>
    {
        if (!Open("battle_live")) return;
        FightManager.Instance.ClearLive(war: false);
        FightManager.Instance.ParseLiveFight(battle);
    });

    /// <summary>Acts at once, or as soon as the navigation lock is free, unless the session ends first.</summary>
    public void WhenFree(Action action)
    {
        Session.Owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (isAnimating) yield return Wait.Seconds(LockTestSeconds);
            action();
        }
    }

    internal void ShowSurvivalRefusal() =>
        Inform("First you have to finish the survival! Continue the fight by clicking on the bottom status button.");

    /// <summary>The topmost popup that the current screen has open, if any.</summary>
    internal Node? TopScreenPopup => screenPopups.LastOrDefault(popup => popup.Active);

    // A popup goes with the screen that it was opened on, whichever way the player leaves.
    void CloseScreenPopups()
    {
        while (TopScreenPopup is { } popup)
        {
            PopupStack.Close(popup);
            popup.Active = false;
        }
    }

    static Tween Slide(Node panel, float x) => panel.MoveX(x, menuAnimationTime).SetEase(Ease.OutBack);

    bool Replace(string menu, bool toLeft)
    {
        if (isAnimating || !ScreenTable.Screens.ContainsKey(menu) || RefusedBySurvival()) return false;
        HideCurrentMenu(toLeft);
        GoToMenu(menu);
        return true;
    }

    void MakeCurrent(string menu)
    {
        screenHistory.Remove(menu);
        screenHistory.Add(menu);
    }

    void SlideIn(Node panel, ScreenEntry screen)
    {
        panel.KillTweens();
        panel.Position = new(nextAnimationToLeft ? -OffScreen : OffScreen, 0);
        panel.PicturesMayLag = true;
        Slide(panel, 0)
            .OnStart(() =>
            {
                panel.Active = true;
                screen.AtSlideStart?.Invoke();
            })
            .OnComplete(() => isAnimating = panel.PicturesMayLag = false);
    }

    bool RefusedBySurvival()
    {
        if (!FightManager.Instance.survivalActive) return false;
        ShowSurvivalRefusal();
        return true;
    }

    /// <summary>
    /// A running duel keeps the player on its screen; after a finished one the fallen get up as the player leaves.
    /// </summary>
    bool RefusedByLiveBattle()
    {
        if (GetCurrentMenu() != "battle_live") return false;
        var fights = FightManager.Instance;
        if (fights.liveFightActive)
        {
            Inform("First you have to finish the fight!");
            return true;
        }

        fights.ReviveFighters();
        return false;
    }
}
