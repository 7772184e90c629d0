namespace Quelt.Engine;

/// <summary>
/// A list of any length that holds only the rows in view, and fills those that scroll out anew for those that come.
/// </summary>
public class RecyclingList<TRow> : ScrollView where TRow : Node
{
    readonly Strip strip;
    readonly Func<TRow> makeRow;
    readonly Action<TRow, int> fillRow;
    readonly Func<int, float> rowHeight;

    public RecyclingList(Func<TRow> makeRow, Action<TRow, int> fillRow, Func<int, float> rowHeight) : base(new Strip())
    {
        (strip, this.makeRow, this.fillRow, this.rowHeight) = ((Strip)Content, makeRow, fillRow, rowHeight);
    }

    public float Gap { get; init; }

    public int Count => strip.Tops.Count - 1;

    /// <summary>Asks for the heights of so many rows and fills those in view anew. The scroll position stays.</summary>
    public void Reload(int count)
    {
        strip.Tops.Clear();
        strip.Tops.Add(0);
        for (var i = 0; i < count; i++) strip.Tops.Add(strip.Tops[i] + rowHeight(i) + Gap);
        strip.Gap = Gap;
        strip.First = strip.End = 0;
        foreach (var row in strip.Children) row.Active = false;
        strip.InvalidateLayout();
    }

    /// <summary>Scrolls a row to the top, or as near to it as the list's end allows.</summary>
    public void ScrollTo(int index) => Offset = strip.Tops[Math.Clamp(index, 0, Count)];

    protected override void OnViewChanged()
    {
        var first = strip.IndexAt(Offset - Padding.Top);
        var end = Math.Min(Count, strip.IndexAt(Offset + Size.Y) + 1);
        if (first == strip.First && end == strip.End) return;

        // An item keeps its row while it is in view, since rows are taken in turn; only a new row changes the turns.
        var grown = end - first > strip.Children.Count;
        while (strip.Children.Count < end - first) strip.Add(makeRow());
        for (var index = first; index < first + strip.Children.Count; index++)
        {
            var row = (TRow)strip.RowOf(index);
            row.Active = index < end;
            if (index < end && (grown || index < strip.First || index >= strip.End)) fillRow(row, index);
        }

        (strip.First, strip.End) = (first, end);
        strip.InvalidateLayout();
    }

    sealed class Strip : Node
    {
        public List<float> Tops { get; } = [0];

        public float Gap { get; set; }

        public int First { get; set; }

        public int End { get; set; }

        public Node RowOf(int index) => Children[index % Children.Count];

        public int IndexAt(float y)
        {
            var found = Tops.BinarySearch(y);
            return Math.Max(0, found >= 0 ? found : ~found - 1);
        }

        protected override Vector2 MeasureContent(float availableWidth) => new(0, Math.Max(0, Tops[^1] - Gap));

        protected override void ArrangeChildren(Rect content)
        {
            for (var i = First; i < End; i++) RowOf(i).Place(new(0, Tops[i], content.Width, Tops[i + 1] - Tops[i] - Gap));
        }
    }
}
