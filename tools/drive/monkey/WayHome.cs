namespace Quelt.Drive;

/// <summary>
/// A player who wants to get back to the start screen: he presses the back key and close buttons and, where that does not
/// help, tries the other controls in turn.
/// An input has led somewhere if it brings a screen or an answer that he has not yet seen on the way.
/// </summary>
public sealed class WayHome(Driver game)
{
    public const double Patience = 30;

    /// <summary>Even a way on which there is always something new has to end.</summary>
    const double LongestWay = 600;

    const double Pause = 0.25;
    const int BackKeysFirst = 6;

    static readonly Vector2 HomeButton = new(Stage.Width / 2, Stage.Height - Measures.NavigationHeight / 2);

    /// <summary>These come whatever the player does, or say that nothing happened.</summary>
    static readonly string[] NoNews = ["get_stats", "get_global_chat", "get_guild_chat", "error", "empty"];

    readonly Explorer explorer = new(game, new Random(0));
    readonly Dictionary<string, int> triesByScreen = [];
    readonly HashSet<string> news = [];

    /// <summary>Whether the way led over the login screen.</summary>
    public bool SignedInAgain => triesByScreen.ContainsKey("login");

    bool HasArrived => game is { Screen: "start", IsConnected: true } && !MenuManager.Instance.isAnimating && !IsCovered;

    bool IsCovered => game.Rotator || game.Stage.Input.HitTest(HomeButton)?.Closest<NavigationBar>() is null;

    /// <summary>Says whether he got there, with nothing covering the screen.</summary>
    public bool Walk()
    {
        var setOut = game.Stage.RealTime;
        var lastLed = setOut;
        while (!HasArrived)
        {
            var now = game.Stage.RealTime;
            if (SeesSomethingNew())
            {
                // The control that has led on may be needed again, however often it was used: a duel takes many attacks.
                explorer.StartRound();
                lastLed = now;
            }

            if (now - lastLed > Patience || now - setOut > LongestWay) return false;
            if (MenuManager.Instance.isAnimating) game.Step();
            else Try();
        }

        return true;
    }

    void Try()
    {
        var tries = triesByScreen[game.Screen]++;
        if (tries % 2 == 1 && explorer.Pick(IsCloseButton) is { } close) game.HoldAt(close, 0);
        else if (tries < BackKeysFirst || tries % BackKeysFirst == 0) game.Back().Step(2);
        else if (explorer.Pick(MayLeadHome) is { } point) game.HoldAt(point, 0).Wait(Pause);
        else game.Wait(Pause);
    }

    static bool IsCloseButton(Control control) => control.Floats && control.Parent == control.Closest<Popup>()?.Frame;

    static bool MayLeadHome(Control control) =>
        control.Name is not ("quitButton" or "nav_shop" or "nav_inventory" or "nav_fight" or "nav_guild");

    bool SeesSomethingNew()
    {
        var known = news.Count;
        news.UnionWith(game.Answers.Where(answer => !NoNews.Contains(answer.Key)).Select(answer => answer.Key + answer.Value));
        return triesByScreen.TryAdd(game.Screen, 0) || news.Count > known;
    }
}
