/*
 * Runs the reward wheel: a free ticket each game day, tickets for gems, and the spin. Tickets are
 * ordinary goods in the wallet, and Hero.FreeTicketDay alone tells whether the free one is still
 * to be had. SendWheel and Spin both go by the order of Prizes, so the slot that Spin draws is the
 * id that the client was given.
 */
namespace Quelt.Server;

/// <summary>The reward wheel and its tickets.</summary>
public sealed class WheelFeature(Realm realm) : Feature(realm)
{
    const int TicketPrice = 15, FullTurns = 8;

    /// <summary>
    /// Any other day than today will do, so a new hero, whose date is still the default, has a
    /// ticket waiting.
    /// </summary>
    bool FreeTicketWaits => Hero.FreeTicketDay != Now.GameDay();

    long Tickets => Wallet.Count(Goods.WheelTickets);

    /// <summary>Clockwise from the pointer.</summary>
    Prize[] Prizes =>
    [
        new("gold", "Purse of gold", "Gold to spend as you please.", 30, new(Goods.Gold, 100 + 40 * Hero.Level)),
        new("potion", "Bottled wisdom", "Experience, at one gulp.", 14, new(Goods.Exp, 20 + 15 * Hero.Level)),
        new("gem", "Gems", "The finest currency of the realm.", 12, new(Goods.Gems, 12)),
        new("gift", "Mystery gift", "A piece of gear that suits your level.", 10, new(Goods.Item)),
        new("red_gem", "Ethereal Gemstones", "The blacksmith needs them for upgrades.", 16, new(Goods.RedGems, 8)),
        new("ticket", "Wheel tickets", "Two more turns of the wheel.", 9, new(Goods.WheelTickets, 2)),
        new("beauty_stone", "Beauty stone", "Reveals a new part for your hero's outfit.", 6, new(Goods.AvatarPart)),
        new("gift_ultra", "Royal gift", "An epic piece of gear.", 3, new(Goods.Item, Grade: 5)),
    ];

    public override void Register(Routes routes)
    {
        routes.On("get_rewards", SendWheel);
        routes.On("claim_ticket", ClaimTicket);
        routes.On("buy_ticket", BuyTicket);
        routes.On("spin_wheel", request => Spin(request.Flag("skip")));
    }

    public override void SetUpVeteran() => Wallet.Give(Goods.WheelTickets, 5);

    /// <summary>
    /// The |= keeps a badge that is already lit.
    /// </summary>
    public override void SetBadges(Badges badges) => badges.WheelTickets |= FreeTicketWaits;

    void SendWheel() => Send("get_rewards", new
    {
        free_available = FreeTicketWaits,
        tickets = Tickets,
        ticket_cost = TicketPrice,
        reset_date = Midnight,
        reset_seconds = SecondsToMidnight,
        items = Prizes.Select((prize, id) =>
            new { id, name = prize.Name, description = prize.Description, sprite = prize.Sprite, count = prize.Reward.Count }),
    });

    void ClaimTicket()
    {
        Require(FreeTicketWaits, "You have taken today's free ticket already.", AlreadyClaimed);
        // The day is noted before the tickets are given, so a second request on the same day fails
        // the check above.
        Hero.FreeTicketDay = Now.GameDay();
        GiveTickets(Hero.IsKing(Now) ? 2 : 1);
    }

    void BuyTicket()
    {
        Wallet.Pay(Goods.Gems, TicketPrice);
        GiveTickets(1);
    }

    void GiveTickets(int count)
    {
        Wallet.Give(Goods.WheelTickets, count);
        Send("new_ticket", new { tickets = Tickets });
    }

    void Spin(bool skip)
    {
        // The ticket is paid before anything is drawn, so a payment that throws costs the wheel no
        // prize.
        Wallet.Pay(Goods.WheelTickets, 1);
        // Both are read after the payment and before the prize. Prizes is built anew from the
        // hero's level at each read, so one copy keeps slot, reward and text together even if the
        // prize changes the level. With 10 tickets the client hears 9, even when the prize is two
        // more.
        var (prizes, ticketsLeft) = (Prizes, Tickets);
        // Each slot's index is repeated as often as its weight and one entry is picked. The
        // weights add up to 100, so gold fills 30 of 100 entries and the royal gift 3.
        var slot = Random.Pick([.. prizes.Index().SelectMany(prize => Enumerable.Repeat(prize.Index, prize.Item.Weight))]);
        var won = Wallet.Give(prizes[slot].Reward);
        Report(DeedKind.WheelSpun);
        Send("spin_wheel", new
        {
            success = true,
            skip,
            tickets = ticketsLeft,
            rotation = 360 * FullTurns + slot * 360.0 / prizes.Length,
            title = prizes[slot].Name,
            description = $"You have won {Wording.Precious(won)}!",
        });
    }

    sealed record Prize(string Sprite, string Name, string Description, int Weight, Reward Reward);
}
