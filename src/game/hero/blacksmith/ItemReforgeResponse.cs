/*
 * Hands a reforge's outcome to InventoryManager if it holds an item, comparing that with itself
 * when old_item is missing.
 */
using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>An item after and before its reforge.</summary>
public sealed class ItemReforgeResponse : Response
{
    public QueltItem? item, old_item;
    public int hammers;

    protected override void UpdateInfo()
    {
        if (item is not null) InventoryManager.Instance.UpdateReforgeStats(item, old_item ?? item, hammers);
    }
}
