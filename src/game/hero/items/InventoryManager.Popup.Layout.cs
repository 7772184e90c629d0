namespace Quelt;

public sealed partial class InventoryManager
{
    const float PopupSlotSize = 210;

    public readonly Popup itemPopup = new();
    readonly ItemSlot itemPopupItem = new ItemSlot().Sized(PopupSlotSize);
    readonly Column itemStatsObj = StatLines.List();

    readonly GameButton itemPopupEquip = Ui.Confirm("Equip");
    readonly GameButton itemPopupUnequip = Ui.Plain("Unequip");
    readonly GameButton itemPopupUse = Ui.Confirm("Use", Icons.Sparkles);
    readonly GameButton itemPopupBuy = Ui.Primary("Buy").Priced(Icons.Gold);
    readonly GameButton itemPopupBuyGems = Ui.Gem("Buy").Priced(Icons.Gem);
    readonly GameButton itemPopupSell = Ui.Plain("Sell").Priced(Icons.Gold);

    readonly ButtonLongPress itemPopupUpgrade =
        new ButtonLongPress(new ButtonFace("Upgrade", Icons.Blacksmith)).Tall(Measures.ButtonHeight).Styled(Surface.Primary);

    readonly Label itemPopupUpgradeCount = Ui.Value(), itemPopupUpgradePrice = Ui.Value();
    readonly Column itemUpgradeInfo = new() { Gap = 8 };
    readonly Row itemUpgradeInfoMax = Ui.CenteredRow(Ui.Icon(Marks.Star, 52), Ui.Heading("Highest level reached"));
    readonly Row itemActions = Ui.Row();

    public readonly Popup itemShortPopup = new();
    readonly ItemSlot itemShortSlot = new ItemSlot().Sized(PopupSlotSize);
    readonly Label itemShortDesc = Ui.Centered();

    Label itemPopupName => itemPopup.Title;
    Label itemPopupBuyPrice => itemPopupBuy.Price;
    Label itemPopupBuyGemsPrice => itemPopupBuyGems.Price;
    Label itemPopupSellPrice => itemPopupSell.Price;
    Label itemShortName => itemShortPopup.Title;

    internal IEnumerable<Node> BuildPopups() =>
    [
        itemShortPopup.Closable(() => ToggleItemShortPopup(false)).Showing(itemShortSlot, Ui.Scroll(itemShortDesc)),
        BuildItemPopup(),
        itemPopupSellConfirm,
    ];

    Popup BuildItemPopup()
    {
        // The darker grade colours need something darker still behind them.
        (itemPopupName.Background, itemPopupName.Padding) = (Skins.Well, (Measures.Gap, 10));
        itemPopupBuy.Caption.Localized("BUY");
        itemPopupBuyGems.Caption.Localized("BUY");
        itemUpgradeInfo.AddRange(
        [
            Ui.Even(Ui.Chip(Icons.RedGem, itemPopupUpgradeCount), Ui.Chip(Icons.Gold, itemPopupUpgradePrice)),
            Ui.Note("Hold the button to keep upgrading"),
        ]);
        Node[] actions =
        [
            itemPopupEquip, itemPopupUnequip, itemPopupSell, itemPopupUpgrade, itemPopupBuy, itemPopupBuyGems, itemPopupUse,
            itemPopupReforge,
        ];
        return itemPopup.Closable(() => ToggleItemPopup(false)).Showing(
            itemPopupItem,
            Ui.Scroll(itemStatsObj),
            itemUpgradeInfo,
            itemUpgradeInfoMax,
            BuildReforgeInfo(),
            onAnvilNote,
            itemActions.Holding(actions.Select(action => action.Grow())));
    }
}
