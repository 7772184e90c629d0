/*
 * Holds the nodes of the chest draw and nests them in one overlay. Its three views start hidden:
 * drawPopup for the reel, rewardPopup for a won item and rewardGoldGemPopup for a won amount. The
 * drawing code turns them on in turn, and BuildDrawFrame only joins them and connects the buttons
 * that lead out.
 */
namespace Quelt;

public sealed partial class ChestsManager
{
    internal readonly Node drawAllPopup = new() { Active = false, BlocksPointer = true, Background = ChestPictures.Vault };
    /// <summary>
    /// SetChestPopup writes this title and the picture of drawChest when a chest is looked at; the
    /// draw itself sets neither.
    /// </summary>
    readonly Label drawTitle = Ui.Title();
    readonly Button closeDrawBtn = Ui.IconButton(Marks.Close, Surface.RoundDanger);

    readonly Column drawPopup = DrawView();
    readonly Image drawChest = new Image(Icons.Chests).Sized(520);
    readonly Reel reel = new();

    readonly Column rewardPopup = DrawView();
    readonly RewardStand rewardItemContainer = new();
    readonly Label chestPopupRewardName = Ui.Text("", TextStyles.PopupTitle);
    readonly Column itemRewardStatsObj = StatLines.List();
    /// <summary>
    /// It gets its handler in ShowItemReward, because selling needs the id of the item just won.
    /// </summary>
    readonly GameButton itemPopupSell = Ui.Plain("Sell").Priced(Icons.Gold);
    readonly GameButton keepRewardBtn = Ui.Confirm("Keep", Icons.Inventory);

    readonly Column rewardGoldGemPopup = DrawView();
    readonly RewardStand rewardGoldGemContainer = new();
    readonly Label amountReward = Ui.Text("", TextStyles.Outlined with { Size = 130, Weight = FontWeight.Black, Outline = 8 });
    readonly Label amountName = Ui.Text("", TextStyles.PopupTitle with { Color = Palette.Text });
    readonly GameButton collectRewardBtn = Ui.Confirm("Collect", Marks.Check);

    Label itemSellPrice => itemPopupSell.Price;

    static Column DrawView() => new()
    {
        Active = false, Anchor = Anchor.Middle, Gap = Measures.WideGap, Margin = new(Measures.Margin, 190, Measures.Margin, 70),
    };

    /// <summary>
    /// Close, Keep and Collect share CloseDraw, which looks at the state: while the reel is showing
    /// it goes on to the reward, and otherwise it hides the overlay.
    /// </summary>
    Node BuildDrawFrame() => drawAllPopup.Holding(
        drawPopup.Holding(new Node(Motion.Sunburst(Palette.Gold.WithAlpha(0.4f), 1000), drawChest.Bobbing()).Tall(620), reel),
        rewardPopup.Holding(
            rewardItemContainer,
            Ui.Panel(chestPopupRewardName, Ui.Scroll(itemRewardStatsObj)).Inset((50, 0)).Grow(),
            Ui.Even(itemPopupSell, keepRewardBtn.Does(CloseDraw)).Inset((50, 0))),
        rewardGoldGemPopup.Holding(
            rewardGoldGemContainer, amountReward, amountName, collectRewardBtn.Does(CloseDraw).Inset(new(220, 70, 220, 0))),
        Ui.Row(drawTitle.Inset(new(Measures.Touch + Measures.Gap, 0, 0, 0)).Grow(), closeDrawBtn.Does(CloseDraw))
            .Inset((Measures.Margin, 70)).At(Anchor.TopEdge));
}
