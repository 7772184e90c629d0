/*
 * Builds the wheel's screen and holds the controls that the rest of the class updates. The disc
 * and the slots are separate nodes that turn together, while the price, the ticket count and the
 * prizes stay blank or zero until the server's answer fills them.
 */
namespace Quelt;

public sealed partial class TasksManager
{
    const int SlotCount = 8;
    const float WheelSize = 1000, SlotRadius = 305;

    // The wheel is drawn for a canvas of 3:5 and shrinks on a narrower one.
    const float WheelScale = Stage.Width / Stage.Height / 0.6f;


    readonly Node spinObj = new Node().Sized(WheelSize * WheelScale);
    readonly Image spinBack = new(EconomyPictures.Wheel);
    readonly Node spinItems = new();
    /// <summary>
    /// A slot's index here is the id by which the server's prizes find it.
    /// </summary>
    readonly RewardsSpinSlot[] slots = [.. Enumerable.Range(0, SlotCount).Select(SlotAt)];

    readonly GameButton spinBtn = Ui.Primary("Spin", Icons.Rewards);
    readonly GameButton freeTicketBtn = Ui.Confirm("Free ticket", RewardIcons.ticketSprite).Hidden();
    readonly GameButton buyTicketBtn = Ui.Gem("Buy ticket").Priced(Icons.Gem, "-");
    readonly Label ticketsCount = Ui.Value("0");
    readonly RewardsTimeReset rewardsTimeReset = new(Ui.Text("", TextStyles.Line));

    Label ticketPrice => buyTicketBtn.Price;

    internal Node BuildWheelScreen()
    {
        // A session that ends in mid-turn would otherwise leave the wheel askew and the button
        // disabled.
        Session.OnEnd(RestWheel);
        var tickets = Ui.Chip(RewardIcons.ticketSprite, ticketsCount);
        // It is a child of spinObj, not of the turning nodes, so it stays at the top.
        var pointer = Ui.Icon(EconomyPictures.Pointer, 112).At(Anchor.Top, 0, 30);
        return Ui.Screen(
                Ui.Title().Localized("REWARDS"),
                new Node(
                    Ui.Illustration(EconomyPictures.Booth),
                    spinObj.Holding(spinBack, spinItems.Holding(slots), pointer).At(Anchor.Center, 0, -6)).Grow(),
                Ui.Panel(
                    Ui.Row(Ui.Icon(Icons.Hourglass, 52), rewardsTimeReset.timeText.Grow(), tickets).Padded((12, 0)),
                    SettingsManager.Instance.toggleDrawAnimations)
                        .With(panel => (panel.Gap, panel.Padding) = (0, (Measures.WideGap, 12))),
                Ui.Even(freeTicketBtn.Does(ClaimTicket), buyTicketBtn.Does(BuyTicket), spinBtn.Does(SpinWheel)))
            .WithActions(Ui.IconButton(Icons.Daily, size: 92).Named("dailyRewards").Does(StatsManager.CheckDailyRewards));
    }

    /// <summary>
    /// Eight slots lie 45 degrees apart: index 0 is at the top, index 2 at 90 degrees, to the
    /// right.
    /// </summary>
    static RewardsSpinSlot SlotAt(int index) => new(index * 360f / SlotCount, SlotRadius * WheelScale);
}
