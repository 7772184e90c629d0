using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>Everything that the hero wears and carries.</summary>
public sealed class GetInventory : Response
{
    public QueltItem[] list = [];

    /// <summary>His Ethereal Gemstones.</summary>
    public int gems;

    public int capacity;

    protected override void UpdateInfo() => InventoryManager.Instance.UpdateInventory(this);
}
