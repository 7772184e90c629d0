using System.Text.RegularExpressions;

namespace Quelt.Drive;

/// <summary>Finds what a player would see as broken within a frame: the canvas, or a sheet of its own.</summary>
sealed partial class LayoutCheck(Inspector inspector, Node frame)
{
    /// <summary>Overlaps and overhangs of up to so many units go unnoticed.</summary>
    const float Slack = 3;

    /// <summary>A label shrunk below this share of the size that the others of its kind beside it keep stands out.</summary>
    const float ShrunkAmongNeighbours = 0.85f;

    /// <summary>A label with no others of its kind beside it stands out once shrunk below this share of its size.</summary>
    const float ShrunkAlone = 0.8f;

    /// <summary>Labels of one style within so many levels of a common holder are neighbours, as the tiles of a grid are.</summary>
    const int NeighbourLevels = 3;

    [GeneratedRegex(@"\{\d\}")]
    static partial Regex Placeholder { get; }

    public List<string> Run()
    {
        // What lies under the topmost popup is dimmed and out of reach.
        var shown = Inspector.ShownWithin(frame);
        var nodes = shown[(shown.FindLastIndex(IsModal) + 1)..];
        var flaws = nodes.SelectMany(node => FlawsOf(node).Select(flaw => $"{inspector.Describe(node)} {flaw}"));
        var texts = nodes.OfType<Label>().Where(label => label.Text.Length > 0 && !Seen(label).IsEmpty);
        return [.. flaws.Concat(Shrunk(texts)).Concat(Overlaps([.. nodes.Where(IsTappable)])).Distinct()];
    }

    static bool TakesPointer(Node node) => !Inspector.Ancestors(node).Prepend(node).Any(each => each.IgnoresPointer);

    static bool IsTappable(Node node) => node is Control { Interactable: true } && TakesPointer(node);

    static bool Spills(Flow flow) => flow.Parent is not ScrollView && !flow.Clips && flow.Children.Any(child =>
        child is { Active: true, Floats: false }
        && Lost(child.Slot.Shrink(child.Padding), flow.LocalBounds) is { X: > Slack } or { Y: > Slack }
        && Inspector.ShownWithin(child).Any(node => node is Control or Label { Text.Length: > 0 }));

    /// <summary>How much of a rectangle's width and height lies outside another.</summary>
    static Vector2 Lost(Rect bounds, Rect within) => bounds.Size - bounds.Intersect(within).Size;

    bool IsModal(Node node) =>
        node.BlocksPointer && TakesPointer(node) && Lost(frame.CanvasBounds, node.CanvasBounds).Length() < Slack;

    IEnumerable<Node> Clippers(Node node) =>
        Inspector.Ancestors(node).TakeWhile(above => above != frame.Parent).Where(above => above.Clips || above == frame);

    Rect Seen(Node node) => Clippers(node).Aggregate(node.CanvasBounds, (seen, above) => seen.Intersect(above.CanvasBounds));

    IEnumerable<string> FlawsOf(Node node)
    {
        if ((IsTappable(node) || node is Label { Text.Length: > 0 }) && CutOff(node) is { } cut) yield return cut;
        if (Seen(node).IsEmpty) yield break;
        if (node is Flow flow && Spills(flow)) yield return "is too small for what it holds";
        if (node is PagedList { EmptyNote.Active: true } list
            && list.ActionsOnAll.FirstOrDefault(action => action.ActiveInHierarchy) is { } idle)
        {
            yield return $"offers {inspector.Describe(idle)} over an empty list";
        }

        if (node is Image { Picture: null, Background: null, Color.A: > 0, Children: [] }) yield return "has no picture";
        if (node is not Label label) yield break;

        if (label.IsTruncated) yield return "does not fit its box";
        if (SilentScroller(label) is { } view)
            yield return $"runs past an edge of {inspector.Describe(view)}, which gives no cue that it scrolls";
        if (label.ShowsRawMarkup || Placeholder.IsMatch(label.PlainText)) yield return "shows raw markup";
        if (label.HasMissingGlyphs) yield return "has a character that no font can draw";
    }

    /// <summary>
    /// The view that cuts off a text of several lines, if it gives no sign that the text goes on: a cut between two lines
    /// looks like the end. A text on one of the rows of a list is cut off with its row, whose cut frame tells.
    /// </summary>
    ScrollView? SilentScroller(Label label) => label.LineCount < 2 ? null : Clippers(label).OfType<ScrollView>()
        .FirstOrDefault(view => !view.CuesMore && !IsOnRow(label, view)
            && Lost(label.CanvasBounds, view.CanvasBounds) is var lost && (view.Horizontal ? lost.X : lost.Y) > Slack);

    static bool IsOnRow(Node node, ScrollView list) => Inspector.Ancestors(node).TakeWhile(above => above != list).Any(above =>
        above.Parent?.Children.Count(row => row.GetType() == above.GetType()) > 2);

    string? CutOff(Node node)
    {
        var bounds = node.CanvasBounds;
        if (bounds.IsEmpty) return "has no room";
        foreach (var clipper in Clippers(node))
        {
            var lost = Lost(bounds, clipper.CanvasBounds);
            bounds = bounds.Intersect(clipper.CanvasBounds);
            if (bounds.IsEmpty) return clipper == frame && node is Control ? "lies off the canvas" : null;

            var unreachable = clipper is ScrollView view ? (view.Horizontal ? lost.Y : lost.X) : Math.Max(lost.X, lost.Y);
            if (unreachable > Slack)
                return clipper == frame ? "lies off the canvas" : $"is cut off by {inspector.Describe(clipper)}";
        }

        return null;
    }

    /// <summary>Labels that had to shrink far more than the others of their kind beside them, or far by themselves.</summary>
    IEnumerable<string> Shrunk(IEnumerable<Label> labels) =>
        from kind in labels.GroupBy(label => (Holder(label), label.Style.Size, label.Style.Family, label.Style.Weight))
        let alone = kind.Count() < 3
        let least = alone ? kind.Key.Size * ShrunkAlone : Median(kind.Select(label => label.FittedSize)) * ShrunkAmongNeighbours
        from label in kind
        where label.FittedSize < least
        select $"{inspector.Describe(label)} is shrunk far below {(alone ? "its size" : "its neighbours")}";

    static Node? Holder(Node node) => Inspector.Ancestors(node).Skip(NeighbourLevels - 1).FirstOrDefault();

    static float Median(IEnumerable<float> sizes) => sizes.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    IEnumerable<string> Overlaps(List<Node> controls) =>
        from index in Enumerable.Range(0, controls.Count)
        let lower = controls[index]
        from upper in controls.Skip(index + 1)
        where !upper.IsWithin(lower) && Seen(lower).Intersect(Seen(upper)) is { Width: > Slack, Height: > Slack }
        select $"{inspector.Describe(upper)} overlaps {inspector.Describe(lower)}";
}
