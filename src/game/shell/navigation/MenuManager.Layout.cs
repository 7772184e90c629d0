namespace Quelt;

public sealed partial class MenuManager
{
    /// <summary>The topmost layer, for the effects of taps.</summary>
    public readonly Node effectsLayer = new() { IgnoresPointer = true };

    readonly Dictionary<string, Node> panels = [];
    readonly Node screens = new();
    readonly Node popups = new();
    readonly List<Node> screenPopups = [];
    readonly Node gameBackground = new() { Active = false, Opacity = 0, BlocksPointer = true };
    readonly Image dusk = new(Backdrops.Dusk);
    readonly Image night = new(Backdrops.Night) { Opacity = 0 };
    readonly NavigationBar navigationBar = new() { Active = false };

    // It rests at HeaderShown, so its place by layout is that much higher.
    readonly Node UserInfo = new() { Active = false, Anchor = Anchor.TopEdge, Margin = new(Top: HeaderShown) };

    Node StartMenu => panels["start"];

    /// <summary>The panel of one of the screens.</summary>
    public Node PanelOf(string menu) => panels[menu];

    /// <summary>The layers of the whole interface, from the back to the front.</summary>
    internal Node BuildInterface() => new(
        BuildLoginScreen(),
        gameBackground.Holding(dusk, night),
        screens,
        UserInfo.Holding(StatsManager.Instance.BuildHeader()),
        navigationBar,
        popups,
        BuildBossBanner(),
        BuildLevelUpBanner(),
        BuildIndicators(),
        effectsLayer);

    internal void BuildScreen(ScreenEntry screen)
    {
        var panel = panels[screen.Name] = screens.Add(screen.Build().Named(screen.Panel).Hidden());
        NpcManager.Instance.OfferHelp(screen, panel);
    }

    internal void BuildPopups()
    {
        screenPopups.AddRange(PopupStack.OfScreens());
        popups.AddRange([.. screenPopups, .. PopupStack.OverEveryScreen()]);
        Session.OnEnd(() =>
        {
            foreach (var popup in popups.Children.OfType<Popup>()) popup.Active = false;
        });
    }

    // The start screen stands in the open; night falls behind all the others.
    void ShowPlaceOf(string menu)
    {
        navigationBar.Mark(screenHistory);
        var outdoors = menu == "start";
        dusk.Active |= outdoors;
        night.KillTweens();

        // The backdrop that comes is hardly seen in the first frames, so they need not wait for it.
        gameBackground.PicturesMayLag = true;
        night.Fade(outdoors ? 0 : 1, menuAnimationTime)
            .OnComplete(() => (dusk.Active, gameBackground.PicturesMayLag) = (outdoors, false));
    }
}
