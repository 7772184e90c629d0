/*
 * Runs duels that stay on the hero between requests. Start pays for and stores a Duel, or shows
 * the one already under way; PlayRound then plays one Combat.Round per request on its stored
 * fighters. When a side falls, the result is recorded and Finish clears the duel, moves the
 * trophies and carries the remaining health over to the hero. The speed is stored and sent to the
 * client, but does not affect the rounds.
 */
namespace Quelt.Server;

/// <summary>Duels against other heroes, fought a round at a time for trophies, and the speed at which they play.</summary>
public sealed class DuelsFeature(Realm realm) : Feature(realm)
{
    const int TopSpeed = 4, TopSpeedPrice = 50, TrophiesWon = 20, TrophiesLost = 12, NearRivals = 5;

    // This code sends the client back to the arena.
    const string DuelError = "battle_live_error";

    public override void Register(Routes routes)
    {
        routes.On("fight_live", request => Start("battle_live", Players.Find(request.Text("player_id"))), DuelError);
        routes.On("arena_matchmaking", () => Start("check_live_battle", NearRival()), DuelError);
        // Sends nothing when no duel is under way.
        routes.On("check_live_battle", () => SendDuel("check_live_battle"));
        routes.On("round_live_v2", PlayRound, DuelError);
        routes.On("set_fight_speed", request => SetSpeed(request.Int("speed")));
        routes.On("buy_x4_speed", BuyTopSpeed);
    }

    /// <summary>
    /// Picks at random among the five rivals whose trophies are closest to the hero's, above or
    /// below.
    /// </summary>
    Hero? NearRival() =>
        Players.Rivals.OrderBy(rival => Math.Abs(rival.Trophies - Hero.Trophies)).ElementAtOrDefault(Random.Next(NearRivals));

    void Start(string answer, Hero? opponent)
    {
        Require(opponent is not null && opponent != Hero, "There is no such opponent.", NotFound);
        // A duel under way is resumed without a second payment, even if the request names another
        // opponent.
        if (Hero.Duel is null)
        {
            var fights = Get<FightsFeature>();
            fights.PayForFight();
            Hero.Duel = new Duel(opponent.Id, opponent.Avatar, fights.FighterOf(Hero), fights.FighterOf(opponent));
        }

        SendDuel(answer);
    }

    void SendDuel(string method)
    {
        if (Hero.Duel is not { } duel)
            return;
        Send(method, new
        {
            id = duel.OpponentId,
            name = duel.Foe.Name,
            level = duel.Foe.Level,
            avatar_me = Hero.Avatar,
            avatar_you = duel.OpponentAvatar,
            speed = Hero.FightSpeed,
            user_hp = duel.Me.Health,
            user_max_hp = duel.Me.Stats.MaxHealth,
            op_hp = duel.Foe.Health,
            op_max_hp = duel.Foe.Stats.MaxHealth,
            bspeed4unl = Hero.OwnsTopSpeed,
        });
    }

    void PlayRound()
    {
        var (opponentId, _, me, foe) = Hero.Duel ?? throw new Refusal("This duel is over.", NotFound);
        // Taken before the round, which changes both fighters, because the client is sent the
        // health from which the steps start.
        var (myHealth, foeHealth) = (me.Health, foe.Health);
        var strikes = Combat.Round(me, foe, Random);
        var steps = strikes.Select(strike => strike.Step()).ToList();
        if (Combat.Decided(me, foe) is { } outcome)
        {
            Get<ArenaRecordsFeature>().Record(opponentId, outcome);
            // Round adds no strike after a fall, so the last one decided the duel. Its step is
            // built again, now with the outcome and the caption, and Finish settles the duel on
            // the way.
            steps[^1] = strikes[^1].Step(outcome, Finish(outcome == FightOutcome.Win, me));
        }
        Send("round_live_v2", new
        {
            speed = Hero.FightSpeed,
            user_start_hp = myHealth,
            user_max_hp = me.Stats.MaxHealth,
            op_start_hp = foeHealth,
            op_max_hp = foe.Stats.MaxHealth,
            steps,
        });
    }

    /// <summary>Settles the duel and returns the caption of its result.</summary>
    string Finish(bool won, Fighter me)
    {
        // Trophies cannot drop below zero: with 5 left a defeat takes 5, and with none it takes
        // nothing and the caption shows no number. Decided never gives a draw, so not having won
        // means having lost.
        var change = won ? TrophiesWon : -Math.Min(TrophiesLost, Hero.Trophies);
        Hero.Duel = null;
        Hero.Trophies += change;
        Vitals.Health = me.Health;
        Report(DeedKind.ArenaFought);
        Report(won ? DeedKind.ArenaWon : DeedKind.FightLost);
        return won ? $"Victory! +{change} trophies" : change < 0 ? $"Defeat: {change} trophies" : "Defeat";
    }

    void SetSpeed(int speed)
    {
        Require(speed is >= 1 and <= TopSpeed, "There is no such speed.", NotFound);
        // The lower speeds are open to everyone.
        Require(speed < TopSpeed || Hero.OwnsTopSpeed, $"Unlock speed X4 first. It costs {TopSpeedPrice} gems.", NotUnlocked);
        Hero.FightSpeed = speed;
        Send("get_fight_speed", new { speed, bspeed4unl = Hero.OwnsTopSpeed, hide = true });
    }

    void BuyTopSpeed()
    {
        // An owner who asks again pays nothing and is just set to top speed.
        if (!Hero.OwnsTopSpeed)
            Wallet.Pay(Goods.Gems, TopSpeedPrice);
        // Ownership has to be set before SetSpeed, which would otherwise refuse the speed.
        Hero.OwnsTopSpeed = true;
        SetSpeed(TopSpeed);
    }
}
