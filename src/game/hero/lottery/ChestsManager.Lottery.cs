/*
 * Runs the boss lottery: its summary with ticket counts and countdown, the popup for adding
 * tickets, and the paged ranking. A GetLottery response reaches ParseBossLottery, which stores the
 * ticket limit that the join popup then works within. GetBossLotteryAll opens the ranking and asks
 * for page 0; the response comes back through ParseBossLotteryAll, whose pager asks for further
 * pages with ChangeRankPage.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class ChestsManager
{
    const string TicketSprite = "Quest_30";

    readonly QueltItem lotteryTicket = new()
    {
        name = "Boss Lottery Ticket",
        sprite = TicketSprite,
        category = "quest",
        grade = 2,
        type = "collect",
        description = "Unique item that allows you to participate in the boss lottery.",
    };

    int maxAvailableTickets, currentTickets;

    public void ParseBossLottery(GetLottery info)
    {
        (btnJoinLottery.Active, btnClaimLottery.Active) = (info.claimed, !info.claimed);
        // Kept at zero or above because ChangeLotteryQuantity uses it as an upper bound, and
        // Math.Clamp throws when the maximum is below the minimum.
        maxAvailableTickets = Math.Max(0, info.available_tickets);
        bossLotteryTime.ToggleCountdown(true, info.refresh_seconds);
        lotteryTicket.count = $"{info.tickets}";
        bossLotteryItem.SetItem(lotteryTicket);
    }

    public void ToggleJoinLotteryPopup(bool active)
    {
        popupJoin.Active = active;
        if (!active) return;
        popupDesc.Text = Lang.Format("ADD_TICKETS_BOSS_LOTTERY", maxAvailableTickets);
        (currentTickets, popupQuantity.Text) = (0, "0");
    }

    public void ParseBossLotteryAll(GetBossLotteryAll info)
    {
        var rows = info.list.Select(entry => new PlayerLotteryButton().Named("lotteryPlayer").With(row => row.SetItem(entry)));
        lotteryRankingContainer.Show(rows, info.page, info.last_page, ChangeRankPage);
        lotteryRankingContainer.EmptyNote.Active = false;
        bossLotteryDescription.Text = info.description;
        playerInfo.Active = info.show_player;
        playerInfo.SetItem(info.player);
        // A ranking of 0 or less counts as unranked, so the level is shown instead.
        playerInfo.level.Text = info.player.ranking >= 1
            ? Lang.Format("BTN_RANKING", info.player.ranking)
            : Lang.Format("BTN_LEVEL", info.player.level);
    }

    static void ClaimLotteryReward() => Requests.Ask("claim_boss_lottery");

    static void ChangeRankPage(int page) => Requests.Ask("get_boss_lottery_all", $$"""{"page": {{page}}}""");

    void ChangeLotteryQuantity(int amount)
    {
        // With a limit of 3 and 2 chosen, +10 gives 3 and -10 gives 0.
        currentTickets = Math.Clamp(currentTickets + amount, 0, maxAvailableTickets);
        popupQuantity.Text = $"{currentTickets}";
    }

    void AddTicketsToLottery()
    {
        Requests.Ask("join_boss_lottery", $$"""{"amount": {{currentTickets}}}""");
        ToggleJoinLotteryPopup(false);
    }

    void GetBossLotteryAll()
    {
        // When the menu does not open, nothing is requested and the old page stays untouched.
        if (!Menu.Open("boss_lottery_info")) return;
        ChangeRankPage(0);
        playerInfo.Active = false;
        lotteryRankingContainer.Rows.Clear();
    }
}
