namespace Quelt.Bench;

/// <summary>The way through every screen of the screen table, in the game on the current stage.</summary>
static class Itinerary
{
    /// <summary>The start screen comes last, since that is where the game stands at first.</summary>
    public static IEnumerable<string> Screens => ScreenTable.Screens.Keys.OrderBy(screen => screen == "start");

    public static bool IsUnderWay => MenuManager.Instance is { isAnimating: true } or { IsLoading: true };

    public static void Open(string screen)
    {
        // A popup that the last screen has left open would be drawn over all the others.
        foreach (var popup in Stage.Current.Root.Children.SelectMany(ShownPopups).ToList()) popup.Active = false;
        if (!MenuManager.Instance.Open(screen)) throw new InvalidOperationException($"The game refuses to open {screen}.");
    }

    static IEnumerable<Node> ShownPopups(Node node) =>
        !node.Active ? [] : node is Art.Popup ? [node] : node.Children.SelectMany(ShownPopups);
}
