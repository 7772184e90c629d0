/*
 * Sends the hero on a timed exploration and pays him when he returns. RuinsEnd alone tells the
 * state: null when he is free, in the future while he explores, and past when a reward waits.
 * Explore sets it, Skip pulls it to the present, and Claim and Cancel clear it. RuinsEntrances
 * counts the day's entries and decides between gold, gems and refusal. Other code can use
 * Exploring or RequireAtHome to keep him from fighting meanwhile.
 */
namespace Quelt.Server;

/// <summary>Timed explorations: a few a day for gold, and one more for gems.</summary>
public sealed class RuinsFeature(Realm realm) : Feature(realm)
{
    /// <summary>Why a hero who is exploring cannot fight.</summary>
    public const string Away = "You can't fight while you are exploring the ruins.";

    // This code leads the client to the ruins.
    const string ActiveError = "ruins_active";

    const int MaxEntries = 3, Minutes = 15, SkipGems = 20, BonusGems = 150;

    static readonly string[] Tales =
    [
        "Behind a fallen statue you find a strongbox that nobody has touched in an age.",
        "You follow a cold draught to a hidden stair, and the stair to a treasury.",
        "The stone guardian snores on while you empty the offering bowl.",
        "A floor gives way and drops you, unhurt, onto a heap of old coins.",
    ];

    public bool Exploring => SecondsLeft > 0;

    int Entries => Hero.RuinsEntrances.Read(Now);
    /// <summary>
    /// Level 10 pays 120 gold; the gold found is reckoned from this too.
    /// </summary>
    int Cost => 20 + 10 * Hero.Level;
    int SecondsLeft => Hero.RuinsEnd is { } end ? Now.SecondsUntil(end) : 0;
    /// <summary>
    /// The end must be set, since a hero who never set out is not exploring either.
    /// </summary>
    bool RewardWaits => Hero.RuinsEnd is not null && !Exploring;

    public override void Register(Routes routes)
    {
        routes.On("get_ruins", SendState);
        routes.On("explore_ruins", Explore);
        routes.On("cancel_ruins", Cancel);
        routes.On("skip_ruins", Skip);
        routes.On("claim_ruins", Claim);
    }

    /// <summary>Refuses a fight while the hero is exploring.</summary>
    public void RequireAtHome() => Require(!Exploring, Away, AwayInTheRuins, ActiveError);

    void SendState() => Send("get_ruins", new
    {
        claimed = !RewardWaits,
        cost = Cost,
        cost_gems = BonusGems,
        skip_gems = SkipGems,
        total_time = Minutes,
        entries = Entries,
        max_entries = MaxEntries,
        exploring = Exploring,
        end_date = Wording.Date(Hero.RuinsEnd ?? Now),
        end_seconds = SecondsLeft,
        reset_date = Midnight,
        reset_seconds = SecondsToMidnight,
    });

    void Explore()
    {
        // A reward that still waits also blocks a new start, so it cannot be overwritten.
        Require(Hero.RuinsEnd is null, "Finish your last exploration first.", StillBusy, ActiveError);
        // Entries counts those already made: with 0 to 2 the next costs gold, with 3 it costs
        // gems, and with 4 the ruins are closed.
        Require(Entries <= MaxEntries, "The ruins are closed to you until tomorrow.", LimitReached);

        var (good, price) = Entries < MaxEntries ? (Goods.Gold, Cost) : (Goods.Gems, BonusGems);
        Wallet.Pay(good, price);
        Hero.RuinsEntrances = Hero.RuinsEntrances.OneMore(Now);
        Hero.RuinsEnd = Now.AddMinutes(Minutes);
        Send("explore_ruins", new { success = true });
    }

    void Cancel()
    {
        RequireExploring();
        // Clears the end without a reward. The entry still counts and its price is not returned.
        Hero.RuinsEnd = null;
        Send("cancel_ruins", new { success = true });
    }

    void Skip()
    {
        RequireExploring();
        // The price falls with the time left and is rounded up: 900 seconds cost 20 gems, 450 cost
        // 10 and the last second 1. The 60.0 keeps the division from dropping the fraction.
        Wallet.Pay(Goods.Gems, (long)Math.Ceiling(SecondsLeft * SkipGems / (Minutes * 60.0)));
        // No seconds are left now, so the reward waits and is fetched by Claim as usual.
        Hero.RuinsEnd = Now;
        SendState();
    }

    void Claim()
    {
        Require(RewardWaits, "There is nothing to claim yet.", NothingToClaim, "skip_ruins");
        // Cleared before the loot is given, so a second claim finds nothing waiting.
        Hero.RuinsEnd = null;

        // At level 10 this is gold around 480 and experience around 230, with one of the three
        // extras.
        var loot = Wallet.Give(
            new Reward(Goods.Gold, Random.Around(4 * Cost)),
            new Reward(Goods.Exp, Random.Around(30 + 20 * Hero.Level)),
            Random.Pick<Reward>([new(Goods.Gems, 4), new(Goods.RedGems, 2), new(Goods.Item)]));
        Report(DeedKind.RuinsExplored);

        var description = $"{Random.Pick(Tales)}\n\n{Wording.Precious(loot)}";
        Send("claim_ruins", new { success = true, title = "Ruins explored", description });
    }

    // The code makes the client ask for the state again, since its screen is behind the times.
    void RequireExploring() => Require(Exploring, "You are not exploring the ruins.", NotPossible, "skip_ruins");
}
