using Quelt.Desktop;

namespace Quelt.Drive;

// Getting into the game and about in it.
public sealed partial class Driver
{
    public string Screen => Menu.GetCurrentMenu();

    public IReadOnlyList<string> History => [.. Menu.screenHistory];

    /// <summary>Whether a loading rotator is shown.</summary>
    public bool Rotator => Menu.IsLoading;

    bool HasServer => options.Game.Server != GameOptions.NoServer;

    MenuManager Menu
    {
        get
        {
            Stage.MakeCurrent();
            return MenuManager.Instance;
        }
    }

    /// <summary>Only signs in, and leaves the tutorial, the guides and every popup to come as they would for a player.</summary>
    public Driver SignIn(string button = "signInGuest")
    {
        WaitUntil(() => !Menu.isAnimating);
        if (Local.Preferences.GetInt("eula", 0) == 0) AcceptLicence();
        return Tap(button).WaitUntil(() => IsConnected).Step();
    }

    /// <summary>
    /// Signs in, as the guest unless told otherwise, and gets the tutorial and the guides out of the way. It returns once the
    /// start screen is free or, without a server, the socket is open.
    /// </summary>
    public Driver Login(string button = "signInGuest")
    {
        SignIn(button);
        NpcManager.Instance.showedNpcs.AddRange(Guide.Kinds.Keys.Except(NpcManager.Instance.showedNpcs).ToList());
        if (!HasServer) return this;

        WaitUntil(() => Screen != "login").SkipTutorial();
        WaitUntil(() => Screen != "login" && !Menu.isAnimating && !Rotator && StatsManager.Instance.lastStats is not null);
        return PutOffDailyReward().PassFirstRunPopups();
    }

    /// <summary>Waits until the start screen has come in.</summary>
    public Driver WaitOutEntrance() => WaitUntil(() => Screen != "login" && !Menu.isAnimating).Settle().Step(2);

    /// <summary>Closes the calendar that a login brings up, and leaves its reward unclaimed.</summary>
    public Driver PutOffDailyReward()
    {
        Step(2);
        StatsManager.Instance.CloseDailyPopup();
        return Step();
    }

    /// <summary>
    /// Signs in without a server and plays its part up to a free start screen; only the requests after that are kept.
    /// </summary>
    public Driver LoginAlone(string stats = """{"level": 20, "hp": 500, "max_hp": 500, "energy": 100, "max_energy": 100}""")
    {
        Login().Receive("login", """{"success": true, "tutorial": true, "nick_setted": true, "nickname": "Aldric"}""");
        WaitUntil(() => !Menu.isAnimating).Receive("get_stats", stats).Sent();
        return this;
    }

    /// <summary>Goes forward to a screen and waits for the end of its slide, and for its answer if there is a server.</summary>
    public Driver Open(string screen)
    {
        if (!ScreenTable.Screens.ContainsKey(screen)) throw new DriverException($"There is no screen {screen}.");
        WaitUntil(() => !Menu.isAnimating);
        if (!Menu.Open(screen)) throw new DriverException($"The game refuses to open {screen}. {Look().Summary}");
        return Settle();
    }

    /// <summary>Waits until no screen slides and, if a server is answering, no request is outstanding.</summary>
    public Driver Settle() => Step(2).WaitUntil(() => !Menu.isAnimating && !(HasServer && !HoldsAnswers && Rotator));

    // The wait is for the nickname popup, which slides in after the tutorial has left.
    void SkipTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial.visible) WaitUntil(() => !tutorial.animating && !Rotator).Tap("skipTutorial").Wait(1.5);
    }

    /// <summary>Accepts the licence on the login screen, if it asks.</summary>
    public Driver AcceptLicence() => Wait(1.2).TapIfShown("eulaAccept").Wait(1.2);

    Driver PassFirstRunPopups() => Step(2).Has("nicknameLater") ? Tap("nicknameLater").Wait(0.5) : this;

    Driver TapIfShown(string target) => Has(target) ? Tap(target) : this;
}
