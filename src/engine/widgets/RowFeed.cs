namespace Quelt.Engine;

/// <summary>
/// Makes the rows of a list in batches, each when the end of the last comes near. Any length is then cheap to open.
/// </summary>
sealed class RowFeed : Component
{
    const int Batch = 100;

    IEnumerator<Node>? waiting;
    Node? last;

    public void Begin(IEnumerable<Node> rows)
    {
        // A list that is refreshed stays as long as it was, so that it keeps its scroll position.
        var count = Math.Max(Batch, Node.Children.Count);
        Node.Clear();
        waiting = rows.GetEnumerator();
        Add(count);
    }

    protected override void OnUpdate()
    {
        if (last is { IsDestroyed: true }) (waiting, last) = (null, null);
        if (waiting is null || last is null || last.Size == Vector2.Zero || Node.Closest<ScrollView>() is not { } view) return;

        var (row, window) = (last.CanvasBounds, view.CanvasBounds);
        if (view.Horizontal ? row.X < window.X + 2 * window.Width : row.Y < window.Y + 2 * window.Height) Add(Batch);
    }

    void Add(int count)
    {
        for (var made = 0; made < count && waiting is not null; made++)
        {
            if (waiting.MoveNext()) last = Node.Add(waiting.Current);
            else waiting = null;
        }
    }
}

public static class RowFeeds
{
    /// <summary>
    /// Replaces the children of a node in a scroll view by rows whose number the server decides. The sequence is read only as
    /// far as the player scrolls, so it must make its nodes lazily. Clearing the node ends it.
    /// </summary>
    public static void SetRows(this Node list, IEnumerable<Node> rows) =>
        (list.Components.OfType<RowFeed>().FirstOrDefault() ?? list.AddComponent(new RowFeed())).Begin(rows);
}
