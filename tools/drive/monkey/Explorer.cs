namespace Quelt.Drive;

/// <summary>Picks controls that a press can reach, and prefers those that it has seldom picked.</summary>
sealed class Explorer(Driver game, Random random)
{
    readonly Dictionary<string, int> picks = [];
    readonly HashSet<string> hadTheirTurn = [];

    /// <summary>From now on every control is picked once before any is picked again.</summary>
    public void StartRound() => hadTheirTurn.Clear();

    /// <summary>Scrolls a usable control into view and says where to press it; null if there is none.</summary>
    public Vector2? Pick(Func<Control, bool>? wanted = null)
    {
        var screen = game.Screen;
        var inspector = new Inspector(game.Stage);
        var candidates = Uncovered(inspector.Shown).OfType<Control>()
            .Where(control => control.Interactable && wanted?.Invoke(control) != false)
            .Select(control => (Control: control, Place: $"{screen}{PlaceOf(control)}"))
            .OrderBy(candidate => hadTheirTurn.Contains(candidate.Place))
            .ThenBy(candidate => (1 + picks.GetValueOrDefault(candidate.Place)) * Math.Sqrt(random.NextDouble()));
        foreach (var (control, place) in candidates)
        {
            if (inspector.TryReach(control) is not { } point) continue;
            picks[place] = picks.GetValueOrDefault(place) + 1;
            hadTheirTurn.Add(place);
            return point;
        }

        return null;
    }

    static IEnumerable<Node> Uncovered(IReadOnlyList<Node> shown) => shown.Reverse().TakeWhile(node => node is not Popup);

    // Rows are made anew with every answer, so a control is known by where it stands; the rows of a long list count as one.
    static string PlaceOf(Node node)
    {
        const int RowsToldApart = 12;
        if (node.Parent is not { } parent) return "";
        if (node.Name.Length > 0) return $"{PlaceOf(parent)}/{node.Name}";
        var siblings = parent.Closest<ScrollView>() is null ? parent.Children : parent.Children.Take(RowsToldApart);
        return $"{PlaceOf(parent)}/{siblings.TakeWhile(sibling => sibling != node).Count()}";
    }
}
