using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>An item as it is after an upgrade.</summary>
public sealed class ItemInfo : Response
{
    public QueltItem? item;

    protected override void UpdateInfo()
    {
        if (item is not null) InventoryManager.Instance.RefreshItemPopup(item);
    }
}
