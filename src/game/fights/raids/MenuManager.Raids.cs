namespace Quelt;

public sealed partial class MenuManager
{
    const string RaidListScreen = "raids", RaidScreen = "show_raid";

    /// <summary>Slides the raid screen in over the list, which stays until the raid's answer comes or the slide ends.</summary>
    public void showRaid(string raid_id)
    {
        if (isAnimating) return;
        isAnimating = true;
        MakeCurrent(RaidScreen);
        RaidsManager.Instance.ShowWaiting();
        var panel = panels[RaidScreen];
        panel.KillTweens();
        panel.Position = new(nextAnimationToLeft ? -OffScreen : OffScreen, 0);
        Slide(panel, 0)
            .OnStart(() => Requests.Ask("get_raid", $$"""{"raid_id":"{{raid_id}}"}"""))
            .OnComplete(() =>
            {
                isAnimating = false;
                if (GetCurrentMenu() == RaidScreen) ShowRaidPanel();
            });
    }

    /// <summary>Puts the list in the place of the raid, as after a run has been closed or claimed.</summary>
    internal void ShowRaidList()
    {
        if (GetCurrentMenu() != RaidScreen) return;
        screenHistory.Remove(RaidScreen);
        SwapPanels(RaidListScreen, RaidScreen);
    }

    /// <summary>Puts the raid in the place of the list. An answer that finds the player elsewhere leaves him there.</summary>
    internal void ShowRaidPanel()
    {
        if (GetCurrentMenu() == RaidScreen) (panels[RaidScreen].Active, panels[RaidListScreen].Active) = (true, false);
        else if (GetCurrentMenu() == RaidListScreen && !isAnimating) SwapPanels(RaidScreen, RaidListScreen);
    }

    void SwapPanels(string shown, string hidden)
    {
        MakeCurrent(shown);
        panels[shown].KillTweens();
        (panels[shown].X, panels[shown].Active, panels[hidden].Active) = (0, true, false);
    }
}
