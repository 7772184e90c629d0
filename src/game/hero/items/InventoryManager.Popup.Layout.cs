/*
 * Holds the controls of the item popup and of the short popup, and puts them together once.
 * BuildPopups hands the finished popups to its caller, and after that SetItemPopup only changes
 * texts, bindings and which controls are active. A control that is not placed here does not
 * appear, however it is set later.
 */
namespace Quelt;

public sealed partial class InventoryManager
{
    public readonly Popup itemPopup = new();
    readonly ItemSlot itemPopupItem = new();
    readonly Column itemStatsObj = StatLines.List();

    readonly GameButton itemPopupEquip = Ui.Confirm("Equip");
    readonly GameButton itemPopupUnequip = Ui.Plain("Unequip");
    readonly GameButton itemPopupUse = Ui.Confirm("Use", Icons.Sparkles);
    readonly GameButton itemPopupBuy = Ui.Primary("").Localized("BUY").Priced(Icons.Gold);
    readonly GameButton itemPopupBuyGems = Ui.Gem("").Localized("BUY").Priced(Icons.Gem);
    readonly GameButton itemPopupSell = Ui.Plain("Sell").Priced(Icons.Gold);

    /// <summary>
    /// Takes a tap and a hold, which OfferUpgrade binds anew for each item: a tap asks for one
    /// upgrade, a hold starts the repeating routine.
    /// </summary>
    readonly ButtonLongPress itemPopupUpgrade =
        new ButtonLongPress(new ButtonFace("Upgrade", Icons.Blacksmith)).Tall(Measures.ButtonHeight).Styled(Surface.Primary);

    readonly Label itemPopupUpgradeCount = Ui.Value(), itemPopupUpgradePrice = Ui.Value();
    readonly Column itemUpgradeInfo = new() { Gap = 8 };
    readonly Row itemUpgradeInfoMax = Ui.CenteredRow(Ui.Icon(Marks.Star, 52), Ui.Heading("Highest level reached"));
    /// <summary>
    /// Empty until BuildItemPopup fills it; SetItemPopup hides the whole row when none of its
    /// buttons is active.
    /// </summary>
    readonly Row itemActions = Ui.Row();

    public readonly Popup itemShortPopup = new();
    readonly ItemSlot itemShortSlot = new();
    readonly Label itemShortDesc = Ui.Centered();

    Label itemPopupName => itemPopup.Title;
    Label itemPopupBuyPrice => itemPopupBuy.Price;
    Label itemPopupBuyGemsPrice => itemPopupBuyGems.Price;
    Label itemPopupSellPrice => itemPopupSell.Price;
    Label itemShortName => itemShortPopup.Title;

    internal IEnumerable<Node> BuildPopups() =>
    [
        itemShortPopup.Closable(() => ToggleItemShortPopup(false))
            .Showing(new Showpiece(itemShortSlot), Ui.Scroll(itemShortDesc)),
        BuildItemPopup(),
        itemPopupSellConfirm,
    ];

    void ShowGrade(int grade)
    {
        itemPopupName.Color = Palette.Legible(GradeToTxtColor(grade));
        // Closest finds the frame only once BuildItemPopup has put the slot into its Showpiece;
        // before that there is nothing to shine.
        itemPopupItem.Closest<Showpiece>()?.Shine(itemPopupName.Color);
    }

    /// <summary>
    /// Call it once: AddRange would append the upgrade costs and the note a second time.
    /// </summary>
    Popup BuildItemPopup()
    {
        itemUpgradeInfo.AddRange(
        [
            Ui.Even(Ui.Chip(Icons.RedGem, itemPopupUpgradeCount), Ui.Chip(Icons.Gold, itemPopupUpgradePrice)),
            Ui.Note("Hold the button to keep upgrading"),
        ]);
        // Every button is placed here, whatever the item, and those that do not fit the context
        // are hidden later. The order is the order in the row.
        Node[] actions =
        [
            itemPopupEquip, itemPopupUnequip, itemPopupSell, itemPopupUpgrade, itemPopupBuy, itemPopupBuyGems, itemPopupUse,
            itemPopupReforge,
        ];
        return itemPopup.Closable(() => ToggleItemPopup(false)).Showing(
            new Showpiece(itemPopupItem),
            Ui.Scroll(itemStatsObj),
            itemUpgradeInfo,
            itemUpgradeInfoMax,
            BuildReforgeInfo(),
            onAnvilNote,
            itemActions.Holding(actions.Select(action => action.Grow())));
    }
}
