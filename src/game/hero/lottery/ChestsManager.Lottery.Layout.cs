/*
 * Lays out the boss lottery: the screen with the next draw, the ranking of the pool, and the popup
 * in which tickets are staked. The controls are fields so that the rest of the class can fill,
 * show and hide them after the trees are built. The join button opens the popup, its step buttons
 * change the quantity, and its last button hands over to AddTicketsToLottery.
 */
namespace Quelt;

public sealed partial class ChestsManager
{
    readonly ItemSlot bossLotteryItem = new ItemSlot().Sized(190);
    readonly BossLotteryTime bossLotteryTime = new(Ui.Text("-", TextStyles.Outlined with { Size = 64 }));
    readonly GameButton btnJoinLottery = Ui.Primary("Join the draw", Ticket);
    /// <summary>
    /// Starts hidden and sits beside the join button in the same row with the same share of the
    /// width, so either can fill that place alone.
    /// </summary>
    readonly GameButton btnClaimLottery = Ui.Confirm("Claim reward", Icons.Gift).Hidden();
    readonly GameButton lotteryRankingBtn = Ui.Plain("Ranking", Icons.Ranking);

    internal readonly Popup popupJoin = new("Join the draw");
    readonly Label popupDesc = Ui.Centered();
    readonly Label popupQuantity = Ui.Text("0", TextStyles.Outlined with { Size = 72, Color = Palette.Gold });
    readonly GameButton addTicketsBtn = Ui.Confirm("Add tickets", Marks.Check);

    readonly PagedList lotteryRankingContainer = new(Icons.Lottery, "");
    readonly PlayerLotteryButton playerInfo = new PlayerLotteryButton().Holding(new Image(Skins.GoldFrame)).Hidden();
    readonly Label bossLotteryDescription = Ui.Text("", TextStyles.Body with { Size = 34 });

    /// <summary>
    /// Looked up on each call; the join button, the popup's icon and callers elsewhere in the
    /// program get the ticket picture from here.
    /// </summary>
    internal static Picture Ticket => GetSprite(TicketSprite);

    /// <summary>The row by which other screens lead to the lottery.</summary>
    internal static Node WayToLottery() =>
        new ListRow(Icons.Lottery, "Boss lottery", "Stake the tickets that bosses leave behind", Ui.Icon(Marks.Forward, 56))
            .Opens("lottery");

    /// <summary>
    /// The time label belongs to bossLotteryTime, and only the label is placed, so the countdown is
    /// written through that object.
    /// </summary>
    internal Node BuildLotteryScreen() => Ui.Screen(
        Ui.Title().Localized("LOTTERY"),
        Ui.Illustration(ChestPictures.Lottery).Grow(),
        Ui.Well(Ui.CenteredRow(Ui.Icon(Icons.Hourglass, 76), Ui.Heading("Next draw"), bossLotteryTime.timeText.Wide(320)))
            .Padded(12),
        Ui.Panel(Ui.Row(
            bossLotteryItem,
            new Column(
                Ui.Heading("Your tickets"),
                Ui.Text("Defeat bosses to earn tickets. The more you stake, the better your chances.", TextStyles.Note))
            {
                Justify = Justify.Center, Margin = (8, 0), Flex = 1,
            })),
        Ui.Row(
            lotteryRankingBtn.Does(GetBossLotteryAll).Grow(2),
            btnJoinLottery.Does(() => ToggleJoinLotteryPopup(true)).Grow(3),
            btnClaimLottery.Does(ClaimLotteryReward).Grow(3)));

    /// <summary>
    /// The player's own row stands in a node of fixed height below the list, so the list does not
    /// change its size when that row is shown or hidden.
    /// </summary>
    internal Node BuildLotteryRanking() => Ui.Screen(
        "Lottery ranking",
        Menu.bossLotteryLayoutElem.Holding(
            Ui.Panel(Ui.Row(Ui.Icon(Icons.Lottery, 170), Ui.Scroll(bossLotteryDescription).Tall(268)))
                .Padded((Measures.WideGap, 20)).Tall(308).Inset(new(Top: 32)).At(Anchor.TopEdge)),
        Ui.Row(Ui.Heading("In the pool").Grow(), new FoldButton("boss_lottery", Menu.bossLotteryLayoutElem)),
        lotteryRankingContainer.Grow(10.2f),
        new Node(playerInfo).Tall(Measures.RowHeight));

    /// <summary>
    /// The cross and the join button both go through ToggleJoinLotteryPopup, so whatever opening or
    /// closing needs belongs there.
    /// </summary>
    Popup BuildJoinPopup() => popupJoin.Closable(() => ToggleJoinLotteryPopup(false)).Showing(
        Ui.Icon(Ticket, 220),
        popupDesc,
        Ui.Row(Step(-10), Step(-1), new Node(popupQuantity) { Background = Skins.Well }.Grow(), Step(1), Step(10)),
        addTicketsBtn.Does(AddTicketsToLottery));

    /// <summary>
    /// The format writes the sign out: 10 gives "+10" and the name "tickets+10", -1 gives "-1" and
    /// "tickets-1". Each button keeps its own amount, and the sum is left to ChangeLotteryQuantity.
    /// </summary>
    GameButton Step(int amount) => Ui.Plain($"{amount:+0;-0}").Wide(140).Named($"tickets{amount:+0;-0}")
        .Does(() => ChangeLotteryQuantity(amount));
}
