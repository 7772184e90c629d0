namespace Quelt;

/// <summary>A list of records that recycles its rows, all of one height.</summary>
public abstract class InfiniteScroll<TItem, TRow> : Node where TRow : Node, new()
{
    readonly RecyclingList<TRow> scroll;

    /// <param name="rowPitch">From one row to the next, the gap included.</param>
    protected InfiniteScroll(float rowPitch)
    {
        scroll = new(() => new(), (row, index) => OnFillItem(row, Items[index]), _ => rowPitch - Measures.Gap)
        {
            Gap = Measures.Gap,
        };
        Add(scroll);
    }

    protected IReadOnlyList<TItem> Items { get; private set; } = [];

    public int GetCount() => Items.Count;

    /// <summary>Replaces the records and keeps the scroll position.</summary>
    public void ReinitList(IEnumerable<TItem> list)
    {
        Items = [.. list];
        scroll.Reload(Items.Count);
    }

    protected abstract void OnFillItem(TRow row, TItem item);
}
