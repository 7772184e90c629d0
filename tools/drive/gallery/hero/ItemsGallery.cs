/*
 * Recipes for the screens that list items and for the popups an item opens. The same kind of tap
 * gives a different popup depending on the screen: an item tapped in the inventory can be sold,
 * one tapped at the blacksmith upgraded, and one tapped after Reforging reforged. AsNewHero is
 * applied to the finished exhibit and not to the driver, so the choice of hero stands outside the
 * recipe.
 */
namespace Quelt.Drive;

/// <summary>The inventory, the shop and the blacksmith, and the popups of items.</summary>
sealed class ItemsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("inventory", game => At(game, "inventory")),
        State("inventory-folded", game => At(game, "inventory").Tap("fold_inventory").Wait(0.5).Hold("Axe_Battle", 0.7)),
        State("inventory-empty", game => At(game, "inventory").Receive("get_inventory", """{"capacity": 30}""")),
        State("shop", game => At(game, "shop")),
        State("shop-armor", game => At(game, "shop").Tap("shopArmorsTab").Settle()).AsNewHero(),
        State("shop-empty", game => At(game, "shop").Receive("get_shop_items", "{}").Receive("get_inventory", "{}")),
        State("blacksmith", game => At(game, "blacksmith")),
        State(
            "blacksmith-disassemble",
            game => At(game, "blacksmith").Tap("disassembleTab").Tap("Axe_Battle").Wait(0.3).Tap("closeButton")),
        State("blacksmith-reforge", game => Reforging(game).Tap("Tempered Ingot")),
        State("blacksmith-empty", game => Reforging(game)).AsNewHero(),
        State("popup-item", game => At(game, "inventory").Tap("Sword_Frost")),
        State("popup-item-sell", game => At(game, "inventory").Tap("Sword_Frost").Wait(0.3).Tap("itemPopupSell")),
        State("popup-item-upgrade", game => At(game, "blacksmith").Tap("Sword_Dusk")),
        State("popup-item-reforged", game =>
            Reforging(game).Tap("Sword_Frost").Wait(0.3).Tap("itemPopupReforge").Wait(0.3).Tap("actionPopupBtnConfirm").Settle()),
        State("popup-item-short", ShowShortPopup),
    ];

    static Driver Reforging(Driver game) => At(game, "blacksmith").Tap("reforgeTab").Step(5);

    /// <summary>
    /// Calls the inventory directly instead of tapping. The login has to come first, since the
    /// popup is given an item looked up in that inventory.
    /// </summary>
    static void ShowShortPopup(Driver game)
    {
        game.Login();
        var inventory = InventoryManager.Instance;
        inventory.ToggleItemShortPopup(
            true, inventory.GetItemByName("Exp_Potion"), "Potion of Insight", "More experience for an hour.");
    }
}
