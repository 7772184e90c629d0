using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

/// <summary>The hero's items: the inventory, the shop, the blacksmith, and the popup that shows any item.</summary>
public sealed partial class InventoryManager : Singleton<InventoryManager>
{
    internal const string GemstoneDescription =
        "A noble material that is used to upgrade items. You can find it during fights or completing quests.";

    /// <summary>Stands for the stock of gemstones in the equipment; its level is their number.</summary>
    readonly QueltItem gemItem = new()
    {
        name = "Ethereal Gemstone",
        grade = 4,
        sprite = "Red_Gem",
        description = GemstoneDescription,
    };

    /// <summary>The item picked up for a swap. It is not its slot, since slots are reused while a grid scrolls.</summary>
    public QueltItem? selectedItem { get; private set; }

    BagGrid[] Bags => [inventoryContainer, inventoryShopContainer, inventoryBlacksmithContainer];

    public void UpdateInventory(GetInventory items)
    {
        UnselectItem();
        gemItem.level = items.gems;
        ClearEquipped();
        switch (Menu.GetCurrentMenu())
        {
            case "shop":
                inventoryShopContainer.Show(items);
                break;
            case "blacksmith":
                ShowEquipped(items, "blacksmith_equipped");
                inventoryBlacksmithContainer.Show(items);
                if (lastEqTab == "disassemble") ChangeBlacksmithTab("disassemble");
                break;
            case "inventory":
                ShowEquipped(items, "inventory_equipped");
                inventoryContainer.Show(items);
                break;
        }
    }

    public void SetSelectedItem(QueltItem? item)
    {
        selectedItem = item;
        foreach (var bag in Bags) bag.Mark(item);
    }

    public void UnselectItem() => SetSelectedItem(null);

    /// <summary>Opens the item, or swaps it with the one that was picked up.</summary>
    internal void TapBagItem(QueltItem item, string type)
    {
        if (selectedItem is not { } held) SetItemPopup(item, type);
        else if (held == item) UnselectItem();
        else Swap(held, item);
    }

    protected override void OnStart()
    {
        ClearEquipped();
        itemPopupUpgrade.onClickReleased.AddListener(StopUpgrading);
        Session.OnEnd(ForgetHero);
    }

    static void Swap(QueltItem held, QueltItem other) => Requests.Ask(
        "reorder_eq",
        $$"""{"id": "{{held.id}}", "old_id": "{{other.id}}", "old_order": "{{held.order}}", "new_order": "{{other.order}}"}""");

    void ClearEquipped()
    {
        equippedContainer.Reset(gemItem);
        equippedBlacksmithContainer.Reset(gemItem);
    }

    void ShowEquipped(GetInventory items, string type)
    {
        foreach (var item in items.list.Where(item => item.equipped)) SetEquippedItem(item, type);
    }

    void SetEquippedItem(QueltItem item, string type)
    {
        equippedContainer.Wear(item, type);
        equippedBlacksmithContainer.Wear(item, type);
    }

    // The next to sign in may be somebody else.
    void ForgetHero()
    {
        StopUpgrading();
        UnselectItem();
        ForgetMaterial();
        (gemItem.level, lastShopTab) = (0, null);
        ClearEquipped();
        foreach (var bag in Bags) bag.Show(new GetInventory());
    }
}
