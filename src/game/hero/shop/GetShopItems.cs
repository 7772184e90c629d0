using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>What one tab of the shop has for sale.</summary>
public sealed class GetShopItems : Response
{
    public QueltItem[] list = [];
    public string category = "";

    protected override void UpdateInfo() => InventoryManager.Instance.UpdateShopItems(this);
}
