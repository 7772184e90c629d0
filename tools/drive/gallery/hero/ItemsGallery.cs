namespace Quelt.Drive;

/// <summary>The inventory, the shop and the blacksmith, and the popups of items.</summary>
sealed class ItemsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("inventory", game => Visit(game, "inventory")),
        State("inventory-folded", game => Visit(game, "inventory").Tap("fold_inventory").Wait(0.5).Hold("Axe_Battle", 0.7)),
        State("inventory-empty", game => Visit(game, "inventory").Receive("get_inventory", """{"capacity": 30}""")),
        State("shop", game => Visit(game, "shop")),
        State("shop-armor", game => Visit(game, "shop").Tap("shopArmorsTab").Settle()).AsNewHero(),
        State("shop-empty", game => Visit(game, "shop").Receive("get_shop_items", "{}").Receive("get_inventory", "{}")),
        State("blacksmith", game => Visit(game, "blacksmith")),
        State(
            "blacksmith-disassemble",
            game => Visit(game, "blacksmith").Tap("disassembleTab").Tap("Axe_Battle").Wait(0.3).Tap("closeButton")),
        State("blacksmith-reforge", game => Reforging(game).Tap("Tempered Ingot")),
        State("blacksmith-empty", game => Reforging(game)).AsNewHero(),
        State("popup-item", game => Visit(game, "inventory").Tap("Sword_Frost")),
        State("popup-item-sell", game => Visit(game, "inventory").Tap("Sword_Frost").Wait(0.3).Tap("itemPopupSell")),
        State("popup-item-upgrade", game => Visit(game, "blacksmith").Tap("Sword_Dusk")),
        State("popup-item-reforged", game =>
            Reforging(game).Tap("Sword_Frost").Wait(0.3).Tap("itemPopupReforge").Wait(0.3).Tap("actionPopupBtnConfirm").Settle()),
        State("popup-item-short", ShowShortPopup),
    ];

    static Driver Visit(Driver game, string screen) => game.Login().Open(screen);

    static Driver Reforging(Driver game) => Visit(game, "blacksmith").Tap("reforgeTab").Step(5);

    static void ShowShortPopup(Driver game)
    {
        game.Login();
        var inventory = InventoryManager.Instance;
        inventory.ToggleItemShortPopup(
            true, inventory.GetItemByName("Exp_Potion"), "Potion of Insight", "More experience for an hour.");
    }
}
