namespace Quelt;

/// <summary>A list of records that recycles its rows, all of one height.</summary>
public abstract class InfiniteScroll<TItem, TRow> : Node where TRow : Node
{
    /// <param name="rowPitch">From one row to the next, the gap included.</param>
    protected InfiniteScroll(float rowPitch) => Scroll = Add(
        new RecyclingList<TRow>(CreateRow, (row, index) => OnFillItem(row, Items[index]), _ => rowPitch - Measures.Gap)
        {
            Gap = Measures.Gap,
        });

    protected RecyclingList<TRow> Scroll { get; }

    protected IReadOnlyList<TItem> Items { get; private set; } = [];

    public int GetCount() => Items.Count;

    /// <summary>Replaces the records and keeps the scroll position.</summary>
    public void ReinitList(IEnumerable<TItem> list)
    {
        Items = [.. list];
        Scroll.Reload(Items.Count);
    }

    protected abstract TRow CreateRow();

    protected abstract void OnFillItem(TRow row, TItem item);
}
