using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The hero's reforge materials.</summary>
public sealed class GetReforgeItems : Response
{
    public ReforgeItem[] items = [];

    /// <summary>Whether there are any to show.</summary>
    public bool item;

    protected override void UpdateInfo() => InventoryManager.Instance.GetReforgeItems(items, item);
}
