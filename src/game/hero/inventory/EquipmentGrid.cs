/*
 * Shows the worn items in four columns, in slots numbered by the order of Types, with the
 * gemstones last. Reset must run before a round of Wear calls, because Wear tells the two ring
 * slots apart by whether the first is still empty.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The sixteen slots of what the hero wears; the last shows his gemstones.</summary>
public sealed class EquipmentGrid : Grid
{
    const int SecondRing = 10, Gemstones = 15;

    static readonly string[] Types =
    [
        "necklace", "helmet", "backpack", "earrings",
        "weapon", "armor", "shield", "cape",
        "ring", "legs", "ring", "belt",
        "gloves", "boots", "bracelet",
    ];

    /// <summary>
    /// Must stay below Types, since static fields are initialised in the order in which they are
    /// written.
    /// </summary>
    static readonly Picture[] emptyIcons =
        [.. Types.Select((type, number) => ItemPictures.EmptySlots[number == SecondRing ? "ring_2" : type])];

    public EquipmentGrid() : base(4)
    {
        (Gap, Padding, Background) = (10, 10, Skins.Panel);
        Slots = [.. Enumerable.Range(0, Gemstones + 1).Select(_ => Add(new ItemSlot()))];
    }

    public IReadOnlyList<ItemSlot> Slots { get; }

    public void Reset(QueltItem gemstones)
    {
        for (var number = 0; number < Gemstones; number++) Slots[number].ShowEmpty(emptyIcons[number]);
        Slots[Gemstones].SetItem(gemstones, "gem");
    }

    /// <summary>An item of a type that has no slot is not shown.</summary>
    public void Wear(QueltItem item, string context)
    {
        var number = Array.IndexOf(Types, item.type);
        if (number < 0) return;
        // IndexOf finds the first ring slot, 8; if that is filled the item goes to 10, where a
        // third ring would replace the second.
        if (item.type == "ring" && !Slots[number].empty) number = SecondRing;
        Slots[number].SetItem(item, context);
    }
}
