/*
 * Runs a daily lottery without any timer: whether a stake is still in play or due for reward
 * follows from comparing its day with today. Join pays tickets into today's stake, and from the
 * next game day on Claim settles it and clears it. The rivals' stakes are not stored but drawn
 * again from the day's number, so Claim meets the same rival pool that SendRanking showed on that
 * day. A hero holds one stake at a time, so an old one must be claimed before he can join again.
 */
namespace Quelt.Server;

/// <summary>The boss lottery: a pool of tickets that is drawn from every midnight.</summary>
public sealed class LotteryFeature(Realm realm) : Feature(realm)
{
    const int MostTickets = 50, Winners = 10, RivalsInPool = 44;
    const int TicketsPerChest = 5, TicketsForCasket = 25, GoldPerTicketAndLevel = 40;

    DateOnly Today => Now.GameDay();
    int Staked => StakeOf(Hero);
    /// <summary>
    /// Without a stake the comparison with null is false, so nothing waits.
    /// </summary>
    bool RewardWaits => Hero.LotteryStake?.Day < Today;
    /// <summary>
    /// With 18 tickets in the bag and 40 staked, 10 are available.
    /// </summary>
    int Available => (int)Math.Min(Wallet.Count(Goods.LotteryTickets), MostTickets - Staked);

    public override void Register(Routes routes)
    {
        routes.On("get_lottery", SendLottery);
        routes.On("join_boss_lottery", request => Join(request.Int("amount")));
        routes.On("claim_boss_lottery", Claim);
        routes.On("get_boss_lottery_all", SendRanking);
    }

    public override void SetUpVeteran()
    {
        Wallet.Give(Goods.LotteryTickets, 18);
        Hero.LotteryStake = new(Today.AddDays(-1), 12);
    }

    /// <summary>What the seeded players stake on a day: mostly little, and the same whenever it is asked.</summary>
    static int[] RivalStakes(DateOnly day)
    {
        var random = new Random(day.DayNumber);
        // The cube pushes most draws low: 0.5 gives 1 + (int)6.25 = 7. As NextDouble stays below
        // 1, no stake passes 50.
        return [.. Enumerable.Range(0, RivalsInPool).Select(_ => 1 + (int)(Math.Pow(random.NextDouble(), 3) * MostTickets))];
    }

    /// <summary>
    /// A stake from an earlier day counts as 0, both against the limit and in the ranking.
    /// </summary>
    int StakeOf(Hero hero) => hero.LotteryStake is { } stake && stake.Day >= Today ? stake.Tickets : 0;

    void SendLottery() => Send("get_lottery", new
    {
        claimed = !RewardWaits,
        tickets = Wallet.Count(Goods.LotteryTickets),
        available_tickets = Available,
        refresh = Midnight,
        refresh_seconds = SecondsToMidnight,
    });

    void Join(int amount)
    {
        // This must come first, since the new stake below overwrites the old one and its reward.
        Require(!RewardWaits, "First, claim your reward!", RewardWaiting);
        Require(amount > 0, "Choose at least one ticket.", InvalidAmount);
        Require(amount <= MostTickets - Staked, $"Nobody may put more than {MostTickets} tickets into one draw.", LimitReached);
        // Payment precedes the change, so a failure to pay leaves the stake as it was.
        Wallet.Pay(Goods.LotteryTickets, amount);
        Hero.LotteryStake = new(Today, Staked + amount);
        Popup("Boss lottery", $"Your tickets in the pool: {Wording.Precious($"{Staked}")}\nCome back after the draw!");
        SendLottery();
    }

    void Claim()
    {
        var stake = Hero.LotteryStake;
        Require(stake?.Day < Today, "There is no reward to claim.", NothingToClaim);
        // The cast to double keeps the division from ending at 0. Twelve tickets against 228 make
        // a share of 0.05.
        var share = (double)stake.Tickets / (stake.Tickets + RivalStakes(stake.Day).Sum());
        // This is the chance that at least one of ten independent draws hits: a share of 0.05
        // gives 1 - 0.95^10, about 40 percent.
        var wins = Random.Chance(100 * (1 - Math.Pow(1 - share, Winners)));
        // Twelve tickets bring no casket, 12 / 5 = 2 wooden chests and, at level 10, 40 * 12 * 10
        // = 4800 gold.
        var given = Wallet.Give(
            ChestKind.Dragon.AsReward(wins ? 1 : 0),
            ChestKind.Arcane.AsReward(stake.Tickets >= TicketsForCasket ? 1 : 0),
            ChestKind.Wooden.AsReward(stake.Tickets / TicketsPerChest),
            new Reward(Goods.Gold, GoldPerTicketAndLevel * stake.Tickets * Hero.Level));
        // Clearing the stake prevents a second claim and lets the hero join again.
        Hero.LotteryStake = null;
        var verdict = wins ? "One of your tickets was drawn!" : "Your tickets were not drawn, but nobody leaves empty-handed.";
        Popup("Boss lottery", $"{verdict}\n{Wording.Precious(given)}", wins ? "reward" : "reward_little");
        SendLottery();
    }

    void SendRanking(Request request)
    {
        // Zip stops at the shorter list, so no more than 44 rivals take part.
        var pool = Players.Rivals.Zip(RivalStakes(Today), (hero, tickets) => (Hero: hero, Tickets: tickets))
            .Concat(World.Heroes.Values.Select(hero => (Hero: hero, Tickets: StakeOf(hero))))
            .Where(entry => entry.Tickets > 0).OrderByDescending(entry => entry.Tickets).ToList();
        var page = pool.Page(request);
        // A hero without a stake is not in the pool; FindIndex then yields -1 and his rank is sent
        // as 0.
        Send("get_boss_lottery_all", new
        {
            list = page.Rows.Select((entry, row) => entry.Hero.CollectorRow(page.Offset + row + 1, entry.Tickets)),
            player = Hero.CollectorRow(pool.FindIndex(entry => entry.Hero == Hero) + 1, Staked),
            show_player = true,
            last_page = page.IsLast,
            page = page.Number,
            description = $"The pool holds {Wording.Precious($"{pool.Sum(entry => entry.Tickets)} tickets")}. "
                + $"At the next draw {Winners} of them win a {Wording.Precious(ChestKind.Dragon.Name)}.\n"
                + $"Every ticket pays gold, every {TicketsPerChest} a {ChestKind.Wooden.Name}, "
                + $"and a stake of {TicketsForCasket} an {Wording.Magic(ChestKind.Arcane.Name)}. "
                + $"You may stake up to {MostTickets}.",
        });
    }
}
