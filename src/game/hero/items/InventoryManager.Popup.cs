/*
 * Fills the item popup and sends what its buttons ask for. SetItemPopup turns the opener's type
 * into a context, describes the item, lets each Offer method decide on its buttons, and last
 * checks whether any is left. Buying for gems, using and selling go through a confirmation, while
 * the other trades are sent at once.
 */
using Quelt.Utils;

namespace Quelt;

public sealed partial class InventoryManager
{
    /// <summary>The context of the last opening, as the opener named it.</summary>
    string lastPopupType = "";

    /// <summary>Shows an item with the buttons that fit the place it was opened from.</summary>
    public void SetItemPopup(QueltItem item, string type)
    {
        // Keeps the type as given, not the context made from it, so that RefreshItemPopup works
        // out the context again from the tab that is open then.
        lastPopupType = type;
        // With the reforge tab open "blacksmith" becomes "blacksmith_reforge", while
        // "blacksmith_equipped" stays as it is on every tab.
        var context = type == "blacksmith" && lastEqTab is "disassemble" or "reforge" ? $"blacksmith_{lastEqTab}" : type;
        var atAnvil = context is "blacksmith" or "blacksmith_equipped";
        // Must precede the opening: a popup that is already open, as during a held upgrade, keeps
        // its scroll position.
        if (!itemPopup.Active) itemStatsObj.Closest<ScrollView>()?.ScrollToStart();
        ToggleItemPopup(true);
        Describe(item, StatLines.Of(item, preview: atAnvil));
        itemPopupItem.SetItemPreview(item, context);

        var isGear = item.category is not ("special" or "quest");
        OfferTrade(item, context, isGear);
        OfferUpgrade(item, isGear && atAnvil);
        OfferReforge(item, context == "blacksmith_reforge" && item.category is "weapons" or "armor");
        onAnvilNote.Active = context == "blacksmith_disassemble";
        if (onAnvilNote.Active) OfferDisassembly(item);
        // Has to come last, since it reads the states that the steps above have set.
        itemActions.Active = itemActions.Children.Any(action => action.Active);
    }

    public void ToggleItemPopup(bool status) => itemPopup.Active = status;

    public void ToggleItemShortPopup(bool visible) => itemShortPopup.Active = visible;

    public void ToggleItemShortPopup(bool visible, Picture? sprite, string name, string description)
    {
        ToggleItemShortPopup(visible);
        // Hiding leaves the old name, text and picture in place.
        if (!visible) return;
        (itemShortName.Text, itemShortDesc.Text) = (name, description);
        itemShortSlot.SetImage(sprite);
    }

    void Describe(QueltItem item, IEnumerable<Node> stats)
    {
        itemPopupName.Text = item.name;
        ShowGrade(item.grade);
        itemStatsObj.SetChildren(stats.Concat(StatLines.Remarks(item)));
    }

    void OfferTrade(QueltItem item, string context, bool isGear)
    {
        var price = StatsManager.PrettyNumber(item.price);
        // One price serves all three labels because their contexts exclude each other, so at most
        // one of these buttons is offered.
        itemPopupBuyPrice.Text = itemPopupBuyGemsPrice.Text = itemPopupSellPrice.Text = price;

        // "blacksmith" gets here only when neither the disassemble nor the reforge tab is open, so
        // those tabs offer no Equip.
        itemPopupEquip.Offers(() => SendAndClose("equip_item", item), when: isGear && context is "inventory" or "blacksmith");
        itemPopupUnequip.Offers(
            () => SendAndClose("unequip_item", item),
            when: isGear && context is "inventory_equipped" or "blacksmith_equipped");
        itemPopupBuy.Offers(() => SendAndClose("buy_item", item), when: isGear && context == "shop");
        itemPopupSell.Offers(() => AskToSell(item), when: isGear && context is "inventory" or "shop_inventory");
        itemPopupBuyGems.Offers(() => AskToBuyForGems(item), when: context == "premium_gems");
        // In the premium shop a special item can be bought but not used.
        itemPopupUse.Offers(() => AskToUse(item), when: item.category == "special" && context != "premium_gems");
    }

    /// <summary>
    /// Sends nothing itself; the id goes to the confirmation, which takes the place of this popup.
    /// </summary>
    void AskToSell(QueltItem item)
    {
        sellConfirmItem.SetItemPreview(item, "inventory");
        ToggleSellConfirm(true, $"{item.name} +{item.level}", item.id);
        ToggleItemPopup(false);
    }

    void AskToBuyForGems(QueltItem item) => Menu.Confirm(
        "Confirm",
        $"Are you sure you want to buy {item.name} for {item.price} gems?",
        () => SendAndClose("premium_shop_buy", item));

    void AskToUse(QueltItem item) =>
        Menu.Confirm("Confirm", $"Are you sure you want to use {item.name}?", () => SendAndClose("premium_shop_use", item));

    void SendAndClose(string method, QueltItem item)
    {
        AskAbout(method, item.id);
        ToggleItemPopup(false);
    }

    /// <summary>
    /// In a string with two dollar signs single braces are plain text, so id 7 gives {"item_id":
    /// "7"}.
    /// </summary>
    static void AskAbout(string method, string itemId) => Requests.Ask(method, $$"""{"item_id": "{{itemId}}"}""");
}
