/*
 * Drives the boss lottery from ticket counter to payout, partly through a full game with its local
 * server and partly with hand-fed answers. Alone gives a game without a server, so a test there
 * must supply each answer through Receive and then read the requests with Sent. The refusals skip
 * the screens and ask the server directly.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class LotteryTests
{
    static Driver Alone(string lottery) =>
        new Driver(server: "none").LoginAlone().Open("lottery").Receive("get_lottery", lottery);

    [Fact]
    public void TicketsAreStakedRankedAndPaidOutAfterTheDraw()
    {
        using var game = new Driver(hero: "veteran").Login().Open("boss").Tap("to_lottery").Settle();
        // An unclaimed reward comes first: the join button is missing until it has been claimed.
        Assert.False(game.Has("btnJoinLottery"));
        Assert.True(game.Tap("btnClaimLottery").Settle().Shows("Wooden Chest × 2"));

        // The counter starts at 0, so +10 and -1 leave 9, the amount sent.
        game.Back().Opens("btnJoinLottery").Tap("tickets+10").Tap("tickets-1").Tap("addTicketsBtn").Settle().Back();
        Assert.Equal(["""{"amount": 9}"""], game.Sent("join_boss_lottery"));
        Assert.Equal("9", game.TextOf("bossLotteryItem"));
        Assert.Matches(@"Ranking: #\d+ 9$", game.Tap("lotteryRankingBtn").Settle().TextOf("playerInfo"));

        Assert.True(game.Skip(TimeSpan.FromDays(1)).Restart().Login().Open("lottery").Has("btnClaimLottery"));
    }

    [Theory]
    [InlineData(5, "5")]
    [InlineData(0, "0")]
    [InlineData(-3, "0")]
    public void TheCounterStaysWithinWhatMayBeStakedAndStartsAfresh(int available, string most)
    {
        // With 5 available, -1 stays at 0 and +10 stops at 5; a negative supply counts as 0.
        using var game = Alone($$"""{"claimed": true, "available_tickets": {{available}}}""").Opens("btnJoinLottery");
        Assert.EndsWith($"Max: {most}", game.TextOf("popupDesc"));
        Assert.Equal("0", game.Tap("tickets-1").TextOf("popupQuantity"));
        Assert.Equal(most, game.Tap("tickets+10").TextOf("popupQuantity"));
        Assert.Equal(["""{"amount": 0}"""], game.Back().Opens("btnJoinLottery").Tap("addTicketsBtn").Sent("join_boss_lottery"));
    }

    [Fact]
    public void TheRankingIsPagedAndItsRowsAskForThePlayersCard()
    {
        using var game = Alone("{}").Tap("lotteryRankingBtn").Settle();
        Assert.Equal(["""{"page": 0}"""], game.Sent("get_boss_lottery_all"));

        const string page = """{"page": 2, "list": [{"id": "p7"}], "show_player": true, "player": {"level": 20}}""";
        Assert.Contains("Level: 20", game.Receive("get_boss_lottery_all", page).Step().TextOf("playerInfo"));
        Assert.Equal(["""{"player_id": "p7"}"""], game.Tap("lotteryPlayer").Sent("get_player_info"));
        // The page shown changes with an answer, not with a tap: from page 2 next asks for 3, and
        // previous then asks for 1, not 2.
        Assert.Equal(["""{"page": 3}"""], game.Receive("empty", "").Tap("nextPage").Sent("get_boss_lottery_all"));
        Assert.Equal(["""{"page": 1}"""], game.Receive("empty", "").Tap("previousPage").Sent("get_boss_lottery_all"));

        game.Receive("get_boss_lottery_all", """{"last_page": true, "player": null}""");
        Assert.False(game.Has("playerInfo") || game.Has("nextPage") || game.Has("previousPage"));
    }

    /// <summary>
    /// The limit is checked before the purse: the hero who lacks even 1 ticket is told about the
    /// limit of 50 when he asks for 51.
    /// </summary>
    [Theory]
    [InlineData("claim_boss_lottery", 0, "There is no reward to claim.")]
    [InlineData("join_boss_lottery", -1, "Choose at least one ticket.")]
    [InlineData("join_boss_lottery", 1, "You don't have enough lottery tickets. You need 1.")]
    [InlineData("join_boss_lottery", 51, "Nobody may put more than 50 tickets into one draw.")]
    public void TheServerRefusesWhatIsNotDue(string method, int amount, string refusal) =>
        Assert.Equal(refusal, (string?)new ServerRig().Login().Ask(method, new { amount })["error"]["description"]);
}
