/*
 * Lets a hero hunt while he is away and pays him for the time gone by. Simulate must first be won,
 * as it sets the monster that Start will hunt. Start stores a Hunt with a fixed end, and EndHunt
 * moves that end forward to the present when the player logs in or claims early. Nothing is fought
 * in between: Claim turns the elapsed time into a number of fights and pays for them all at once.
 * Until then Hero.Hunt blocks new simulations and hunts.
 */
namespace Quelt.Server;

/// <summary>Simulations, offline fighting and the hunter pack that lengthens it.</summary>
public sealed class OfflineFeature(Realm realm) : Feature(realm)
{
    const int FreeHours = 3, PackHours = 6, PackPrice = 300, PackDays = 30;
    const int MinutesPerFight = 2;
    const double LargestShamanShare = 0.1;
    const string BackToList = "back_training";

    bool HasPack => Hero.OfflinePremiumUntil > Now;

    public override void Register(Routes routes)
    {
        routes.On("get_training_monsters", SendList);
        routes.On("simulate_fight", Simulate, BackToList);
        routes.On("start_offline_exp", Start);
        routes.On("claim_offline_training", Claim);
        routes.On("get_training_premium", SendPack);
        routes.On("buy_training_premium", BuyPack);
    }

    public override void OnLogin() => EndHunt();

    /// <summary>
    /// The or-assignment keeps a badge that is already set.
    /// </summary>
    public override void SetBadges(Badges badges) => badges.Training |= Hero.Hunt is not null;

    void SendList(Request request)
    {
        // Claim has no list request of its own, so it repeats this one to send the list again
        // under the same tab and search.
        Realm.Caller.Memory<LastList>().Request = request;
        var (list, refresh) = Get<MonstersFeature>().List(request);
        Send("get_training_monsters", new
        {
            list,
            refresh,
            premium = HasPack,
            free_time = FreeHours,
            time = PackHours,
            claimed = Hero.Hunt is null,
        });
    }

    void Simulate(Request request)
    {
        Require(Hero.Hunt is null, "First, claim your reward!", RewardWaiting);
        var monster = Bestiary.Get(request.Text("monster_id"));
        var foe = monster.ToFighter();
        var result = Combat.Fight(new Fighter(Hero.Nickname, Hero.Level, Realm.StatsOf(Hero)), foe, Random);
        var report = new BattleReport("monster", monster.Id, foe, result) { Summary = "Too strong to be hunted offline." };
        // Cleared before the outcome is known, so a lost simulation also takes away the monster of
        // an earlier win.
        Hero.SimulatedMonster = "";
        if (result.Outcome == FightOutcome.Win)
        {
            Hero.SimulatedMonster = monster.Id;
            // An hour holds 60 / 2 = 30 fights. No shaman's share is deducted here, hence the "up
            // to".
            var hourly = Wording.Precious(string.Join(", ", Spoils(monster, 60 / MinutesPerFight, healBelow: 0)));
            report = report with { Summary = $"Each hour away brings up to {hourly}.", Caption = "Fight offline" };
        }

        Send("simulate_fight", report.ToPayload());
    }

    void Start(Request request)
    {
        // A failed start is answered with success = false rather than refused.
        var success = Hero.Hunt is null && Hero.SimulatedMonster != "";
        // Asking for premium hours without an active pack gives the free 3. The end is fixed now,
        // so a pack bought later doesn't lengthen this hunt.
        var hours = request.Flag("premium") && HasPack ? PackHours : FreeHours;
        if (success)
            Hero.Hunt = new Hunt(Hero.SimulatedMonster, Now, Now.AddHours(hours), Math.Clamp(request.Int("heal"), 0, 100));
        Send("start_offline_exp", new { success });
    }

    void EndHunt()
    {
        // A hunt that has run out keeps its end, so repeated calls are harmless and the time after
        // it isn't paid.
        if (Hero.Hunt is { } hunt && hunt.End > Now)
            Hero.Hunt = hunt with { End = Now };
    }

    void Claim()
    {
        EndHunt();
        var hunt = Hero.Hunt ?? throw new Refusal("There is no reward to claim.", NothingToClaim);
        var monster = Bestiary.Get(hunt.MonsterId);
        // The cast drops an unfinished fight: 5 minutes make 2 fights, and 3 hours make 90.
        var fights = (int)((hunt.End - hunt.Start).TotalMinutes / MinutesPerFight);
        // Emptied before paying, so that a repeated claim finds nothing and the list sent below
        // shows no open reward.
        Hero.Hunt = null;
        Popup("Offline fighting", fights > 0 ? Pay(hunt, monster, fights) : "You were back before the first fight was over.");
        SendList(Realm.Caller.Memory<LastList>().Request);
    }

    string Pay(Hunt hunt, MonsterInfo monster, int fights)
    {
        var spoils = Wording.Precious(Wallet.Give(Spoils(monster, fights, hunt.HealBelow)));
        Report(DeedKind.MonsterKilled, fights, monster.Id);
        return $"You hunted for {Wording.Duration(hunt.End - hunt.Start)}.\n{monster.Name} × {fights}\n{spoils}";
    }

    Reward[] Spoils(MonsterInfo monster, int fights, int healBelow)
    {
        // The stats are those at the time of claiming, not those at the start of the hunt.
        var stats = Realm.StatsOf(Hero);
        var gold = CombatStats.Raise(monster.Gold * fights, stats.GoldPercent);
        // The shaman's share comes off the gold after its bonus and leaves experience alone.
        // HealBelow 50 costs 0.1 * 50 = 5 percent, and 100 costs 10.
        return
        [
            new(Goods.Gold, CombatStats.Raise(gold, -LargestShamanShare * healBelow)),
            new(Goods.Exp, CombatStats.Raise(monster.Exp * fights, stats.ExpPercent)),
        ];
    }

    void SendPack() => Send("get_training_premium", new
    {
        active = HasPack,
        price = PackPrice,
        time = PackHours,
        end_date = HasPack ? $"until {Hero.OfflinePremiumUntil.GameDay():O}" : "",
    });

    void BuyPack()
    {
        // Payment comes first, so if it throws, the pack's end stays unchanged.
        Wallet.Pay(Goods.Gems, PackPrice);
        Hero.OfflinePremiumUntil = Hero.OfflinePremiumUntil.Lengthened(TimeSpan.FromDays(PackDays), Now);
        SendPack();
    }

    /// <summary>The tab and search that the client is showing.</summary>
    sealed class LastList
    {
        /// <summary>
        /// The initial value gives Claim a request to repeat even if no list was asked for before.
        /// </summary>
        public Request Request { get; set; } = Request.Parse("");
    }
}
