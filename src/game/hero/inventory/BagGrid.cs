using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

/// <summary>The items that the hero does not wear, then his free places. Only the rows in view have slots.</summary>
public sealed class BagGrid : Node
{
    const int Columns = 6;
    const float SlotGap = 12, SlotSize = 155;

    // Nobody scrolls further, and a wild capacity must not stall the game.
    const int MostFreePlaces = 6000;

    readonly string context;
    readonly RecyclingList<Row> rows;
    readonly Column emptyNote = Ui.EmptyNote(Icons.Inventory, "Your bag is empty");
    QueltItem[] items = [];

    /// <param name="context">What its slots tell the item popup about where they stand.</param>
    public BagGrid(string context)
    {
        this.context = context;
        rows = new(MakeRow, FillRow, _ => SlotSize) { Gap = SlotGap };
        (Background, Padding) = (Skins.Panel, 15);
        AddRange([rows, emptyNote]);
    }

    /// <summary>How many slots there are to scroll through, filled and free.</summary>
    public int Places { get; private set; }

    /// <summary>Says how full the bag is; it is for the screen to place.</summary>
    public Label Fullness { get; } = Ui.Value();

    public void Show(GetInventory inventory)
    {
        items = [.. inventory.list.Where(item => !item.equipped)];
        Places = items.Length + (int)Math.Clamp((long)inventory.capacity - inventory.list.Length, 0, MostFreePlaces);
        Fullness.Text = $"{inventory.list.Length} / {Math.Max(0, inventory.capacity)}";
        emptyNote.Active = items.Length == 0;
        rows.Opacity = emptyNote.Active ? 0.3f : 1;
        rows.Reload((Places + Columns - 1) / Columns);
    }

    public void Mark(QueltItem? selected)
    {
        foreach (var slot in rows.Descendants().OfType<ItemSlot>()) slot.SetSelected(!slot.empty && slot.queltItem == selected);
    }

    static Row MakeRow() => new(Enumerable.Range(0, Columns).Select(_ => new ItemSlot().Sized(SlotSize))) { Gap = SlotGap };

    void FillRow(Row row, int index)
    {
        for (var column = 0; column < Columns; column++)
        {
            var (slot, place) = ((ItemSlot)row.Children[column], index * Columns + column);
            slot.Active = place < Places;
            slot.ShowEmpty();
            if (place < items.Length) slot.SetItem(items[place], context, equipped: false);
        }
    }
}
