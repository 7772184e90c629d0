/*
 * Turns a stage into a list of shown nodes and finds among them what a target stands for. The
 * constructor lays out the stage and walks it once, so Shown does not follow later changes and a
 * new moment needs a new Inspector. A target goes through Matches, which tries names before
 * captions, then Find, which picks one or explains the failure, and Reach, which looks for a point
 * where a press lands. Reaching changes the stage: scroll views stay scrolled after a success.
 */
namespace Quelt.Drive;

/// <summary>Looks at one moment of a stage: what is shown, what it is called and where it can be pressed.</summary>
public sealed class Inspector
{
    /// <summary>
    /// Limits both the characters of a quoted text and the entries of a list.
    /// </summary>
    const int MostListed = 60;

    /// <summary>Where a press is tried, in shares of the target's sides: the middle may belong to a control within it.</summary>
    static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    readonly Stage stage;
    readonly Lazy<NodeNames> names;

    public Inspector(Stage stage)
    {
        this.stage = stage;
        stage.Layout();
        // Built at the first question about a name, so an Inspector used just for Shown never pays
        // for it.
        names = new(() => new NodeNames(stage.Root));
        Shown = ShownWithin(stage.Root);
    }

    /// <summary>The nodes that are active and not transparent, in drawing order.</summary>
    public IReadOnlyList<Node> Shown { get; }

    public IEnumerable<Label> Labels => Shown.OfType<Label>().Where(label => label.Text.Length > 0);

    public IReadOnlyList<ControlState> Controls =>
        [.. Shown.OfType<Control>()
            .Select(control => new ControlState(NameOf(control), CaptionOf(control), control.Interactable))];

    /// <summary>The shown controls and texts, for an error message.</summary>
    public string Summary =>
        $"Controls: {List(Shown.OfType<Control>().Select(Describe))}. "
        + $"Texts: {List(Labels.Select(label => Quote(label.PlainText)))}";

    /// <summary>
    /// Gives an empty list if the root itself is not shown. Opacity and scale are checked from the
    /// root down, not above it.
    /// </summary>
    public static List<Node> ShownWithin(Node root)
    {
        var shown = new List<Node>();
        Collect(root, shown);
        return shown;
    }

    public static string TextOf(Node node) => string.Join(' ', ShownWithin(node).Select(OwnText).Where(text => text.Length > 0));

    public string Describe(Node node)
    {
        var caption = node is Control control ? CaptionOf(control) : OwnText(node);
        // A node without a name is placed by its nearest named ancestor: an unnamed label in
        // shopHeader reads Label "Gold" in shopHeader.
        var holder = names.Value.Of(node) is null
            ? Ancestors(node).Select(names.Value.Of).OfType<string>().FirstOrDefault()
            : null;
        return $"{NameOf(node)}{(caption.Length > 0 ? $" {Quote(caption)}" : "")}{(holder is null ? "" : $" in {holder}")}";
    }

    /// <summary>The shown nodes that a name, a path of names or a caption stands for.</summary>
    public IReadOnlyList<Node> Matches(string target)
    {
        // Quotes ask for a caption outright, even if some node has that name.
        if (target is ['"', .. var caption, '"']) return WithCaption(caption);
        var path = target.Split('.');
        var named = Shown.Where(node => HasPath(node, path)).ToList();
        // A target that names nothing is tried again as a caption, whole and with its dots.
        return named.Count > 0 ? named : WithCaption(target);
    }

    public Node Find(string target, int index)
    {
        var matches = Matches(target);
        if (index >= 0 && index < matches.Count) return matches[index];
        if (matches.Count > 0) throw new DriverException($"There is no {target} number {index}: {matches.Count} are shown.");
        // Searches the whole tree, not just Shown, to tell a hidden target from one that does not
        // exist.
        var hidden = stage.Root.Descendants().Any(node => HasPath(node, target.Split('.')));
        throw new DriverException($"{(hidden ? $"{target} is hidden" : $"There is no {target}")}. {Summary}");
    }

    /// <summary>Scrolls a target into view and gives a point of the canvas at which a press lands on it.</summary>
    public Vector2 Reach(string target, int? index = null)
    {
        // Find also runs without an index, for its error when nothing matches. After that all
        // matches are candidates, whereas a given index leaves just the one.
        var picked = Find(target, index ?? 0);
        return Reach(index is null ? Matches(target) : [picked]);
    }

    /// <summary>The same for the first of some nodes that can be reached.</summary>
    public Vector2 Reach(IReadOnlyList<Node> candidates)
    {
        foreach (var node in candidates.Where(node => node.ActiveInHierarchy))
        {
            if (TryReach(node) is { } point) return point;
        }

        throw new DriverException($"{Describe(candidates[0])} {WhyOutOfReach(candidates[0])}.");
    }

    /// <summary>
    /// Goes from the parent upwards, nearest first, and leaves out the node itself; callers rely on
    /// this order.
    /// </summary>
    internal static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent) yield return above;
    }

    /// <summary>The part of a node that no clipping cuts off, on the canvas.</summary>
    internal static Rect VisibleBounds(Node node) =>
        Ancestors(node)
            .Where(above => above.Clips)
            .Aggregate(node.CanvasBounds, (seen, above) => seen.Intersect(above.CanvasBounds));

    static void Collect(Node node, List<Node> shown)
    {
        // Returning here drops the whole subtree, so a child of a transparent node is not shown,
        // whatever its own opacity.
        if (!node.ActiveInHierarchy || !(node.Opacity > 0) || node.Scale.X == 0 || node.Scale.Y == 0) return;
        shown.Add(node);
        // A recycling list reuses its rows, so their order as children need not be their order on
        // the screen. They are sorted from top to bottom by slot; the list is the parent of the
        // node that holds them.
        IEnumerable<Node> children = IsRecycling(node.Parent?.GetType())
            ? node.Children.OrderBy(row => row.Slot.Y)
            : node.Children;
        foreach (var child in children) Collect(child, shown);
    }

    /// <summary>
    /// Climbs the base types, because a class derived from RecyclingList&lt;T&gt; is not generic
    /// itself.
    /// </summary>
    static bool IsRecycling(Type? type) => type is not null
        && (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(RecyclingList<>) || IsRecycling(type.BaseType));

    static string OwnText(Node node) => node switch
    {
        Label label => label.PlainText,
        InputField field => field.Text,
        _ => "",
    };

    /// <summary>
    /// Texts belonging to a control inside this one are left out: a row holding a Buy button is not
    /// captioned "Buy".
    /// </summary>
    static string CaptionOf(Control control) => ShownWithin(control)
        .Where(node => node.Closest<Control>() == control).Select(OwnText).FirstOrDefault(text => text.Length > 0) ?? "";

    /// <summary>
    /// A text of 61 characters is cut to 60 and an ellipsis.
    /// </summary>
    static string Quote(string text) =>
        $"\"{(text.Length > MostListed ? text[..MostListed] + "…" : text).ReplaceLineEndings(" ")}\"";

    /// <summary>
    /// Duplicates go first, then the last entries are kept: those drawn latest, and so on top.
    /// </summary>
    static string List(IEnumerable<string> items) => string.Join(", ", items.Distinct().TakeLast(MostListed));

    string NameOf(Node node) => names.Value.Of(node) ?? node.GetType().Name;

    /// <summary>
    /// Gives the controls around the matching labels, not the labels. A label outside any control
    /// drops out, and two in one control count once.
    /// </summary>
    List<Node> WithCaption(string caption) =>
        [.. Labels.Where(label => label.PlainText == caption)
            .Select(label => label.Closest<Control>())
            .OfType<Node>()
            .Distinct()];

    /// <summary>
    /// The last name must fit the node and the earlier ones some ancestors in order, with gaps
    /// allowed: "shop.goTo" fits a goTo at any depth below shop.
    /// </summary>
    bool HasPath(Node node, string[] path) =>
        names.Value.Match(node, path[^1]) && (path.Length == 1 || Ancestors(node).Any(above => HasPath(above, path[..^1])));

    internal Vector2? TryReach(Node node)
    {
        // A named frame around a single control stands for that control.
        var target = node is not Control && ShownWithin(node).OfType<Control>().ToList() is [var only] ? only : node;
        // The offsets are stored before anything scrolls, so that a failed attempt can put them
        // back.
        var views = Ancestors(target).OfType<ScrollView>().Select(view => (view, view.Offset)).ToList();
        foreach (var (view, _) in views) view.ScrollIntoView(target);
        stage.Layout();

        var seen = VisibleBounds(target);
        // Gives 25 points, row by row from the middle. On a visible area of 100 by 40 at the
        // origin the first are (50, 20), (30, 20) and (70, 20), and the sixth is (50, 12).
        var points = Probes.SelectMany(y => Probes.Select(x => seen.TopLeft + seen.Size * new Vector2(x, y)));
        foreach (var point in points)
        {
            if (!seen.IsEmpty && Lands(point, target)) return point;
        }

        // Undone on failure, so the next candidate starts from the scroll position the stage had
        // before.
        foreach (var (view, offset) in views) view.Offset = offset;
        return null;
    }

    /// <summary>
    /// For a control the nearest control around the hit must be the target itself, so a button
    /// within a row does not count as the row. Other nodes accept a hit inside or around them.
    /// </summary>
    bool Lands(Vector2 point, Node target) => stage.Input.HitTest(point) is { } hit
        && (target is Control ? hit.Closest<Control>() == target : hit.IsWithin(target) || target.IsWithin(hit));

    string WhyOutOfReach(Node node)
    {
        if (!node.ActiveInHierarchy) return "is hidden";
        // A node with a size is judged by its outermost scroll view, if it has one, because being
        // scrolled away is not what kept it out of reach. An empty node is judged by itself and
        // reported as having no size.
        var seen = VisibleBounds(node.CanvasBounds.IsEmpty ? node : Ancestors(node).OfType<ScrollView>().LastOrDefault() ?? node);
        if (seen.IsEmpty) return "is off the canvas or has no size";
        return stage.Input.HitTest(seen.Center) is { } hit && !node.IsWithin(hit)
            ? $"is covered by {Describe(hit)}"
            : "takes no presses";
    }
}
