/*
 * Runs both boss fights through one routine, Slay, which takes the energy, fights up to eight
 * rounds and stores the boss's remaining health as a share. The server boss belongs to the World
 * and keeps his wounds from one hero to the next until he falls; the solo boss belongs to the
 * hero. A fall only sets a flag on a hero, and a later claim request pays the reward and clears
 * the flag. OnTick makes a boss whole again once his return time has come.
 */
namespace Quelt.Server;

/// <summary>
/// The server boss, whom all wear down together and who returns an hour after his fall, and each hero's daily solo boss.
/// </summary>
public sealed class BossesFeature(Realm realm) : Feature(realm)
{
    const int ServerEnergy = 10, SoloEnergy = 8, Rounds = 8;

    // A boss's whole health, in unarmoured blows of the hero who faces him.
    const int ServerBlows = 36, SoloBlows = 18;

    // This code sends the client back to the boss screen.
    const string BossError = "boss_error";

    static readonly TimeSpan Breather = TimeSpan.FromMinutes(2), Absence = TimeSpan.FromHours(1);

    Boss ServerBoss => World.ServerBoss;

    /// <summary>
    /// While he lives, the hero's own two-minute wait decides; once he has fallen, his return time
    /// holds for everybody.
    /// </summary>
    DateTimeOffset NextBattle => ServerBoss.Health > 0 ? Hero.NextServerBossFight : ServerBoss.Returns;

    public override void Register(Routes routes)
    {
        routes.On("get_boss", SendServerBoss);
        routes.On("get_boss_solo", SendSoloBoss);
        routes.On("fight_boss", FightServerBoss, BossError);
        routes.On("fight_solo_boss", FightSoloBoss, BossError);
        routes.On("claim_boss_reward", ClaimServerReward);
        routes.On("claim_solo_boss_reward", ClaimSoloReward);
    }

    /// <summary>
    /// Min can only lower his health: a boss already at 0.4 stays there.
    /// </summary>
    public override void SetUpVeteran() => ServerBoss.Health = Math.Min(ServerBoss.Health, 0.62);

    public override void SetBadges(Badges badges) => badges.Boss |= Hero.ServerBossRewardWaits || Hero.SoloBossRewardWaits;

    /// <summary>
    /// A wound is enough, not only a fall: a solo boss left at 0.4 is whole again after midnight
    /// too.
    /// </summary>
    bool SoloBossReturns => Hero.SoloBoss.Health < 1 && Now >= Hero.SoloBoss.Returns;

    bool ServerBossReturns => ServerBoss.Health <= 0 && Now >= ServerBoss.Returns;

    public override bool IsTickDue => SoloBossReturns || ServerBossReturns;

    public override void OnTick()
    {
        if (SoloBossReturns)
            Hero.SoloBoss.Health = 1;
        if (!ServerBossReturns)
            return;
        // Full health makes ServerBossReturns false, so the alert goes out once for each return.
        ServerBoss.Health = 1;
        Send("get_boss_alert", new { status = Hero.Settings.BossNotifications });
    }

    void SendServerBoss() => Send("get_boss", new
    {
        hp = ServerBoss.Health,
        available = Now >= NextBattle,
        rewards = Hero.ServerBossRewardWaits,
        energy = ServerEnergy,
        players = World.ServerBossFoes.Count,
        last_winner = World.ServerBossSlayer.Length > 0 ? World.ServerBossSlayer : Players.Rivals.Last().Nickname,
        date = Wording.Date(NextBattle),
        seconds = Now.SecondsUntil(NextBattle),
    });

    void SendSoloBoss() => Send("get_boss_solo", new
    {
        hp = Hero.SoloBoss.Health,
        available = Hero.SoloBoss.Health > 0,
        rewards = Hero.SoloBossRewardWaits,
        energy = SoloEnergy,
        refresh = Midnight,
        refresh_seconds = SecondsToMidnight,
    });

    void FightServerBoss()
    {
        Require(Now >= NextBattle, $"The next battle begins in {Wording.Duration(NextBattle - Now)}.", NotYet);
        // Slay can still refuse after this, so a refusal has to roll these changes back. The hero
        // joins the list before the fight, so that the slayer is among those rewarded below.
        Hero.NextServerBossFight = Now + Breather;
        if (!World.ServerBossFoes.Contains(Hero.Id))
            World.ServerBossFoes.Add(Hero.Id);
        if (!Slay(ServerBoss, "server_boss", "Belphegor", ServerBlows, ServerEnergy))
            return;

        (ServerBoss.Returns, World.ServerBossSlayer) = (Now + Absence, Hero.Nickname);
        // Wallet gives only to the calling hero, so the others get a flag to claim on. Ids that
        // lead to no hero are skipped.
        foreach (var foe in World.ServerBossFoes.Select(Players.Find).OfType<Hero>())
            foe.ServerBossRewardWaits = true;
        World.ServerBossFoes.Clear();
    }

    void FightSoloBoss()
    {
        Require(Hero.SoloBoss.Health > 0, "You have beaten him today. He rises again at midnight.", AlreadyDone);
        Hero.SoloBoss.Returns = Now.NextMidnight();
        // The |= runs Slay in any case, and keeps an unclaimed reward from an earlier day when
        // this fight does not fell him.
        Hero.SoloBossRewardWaits |= Slay(Hero.SoloBoss, "solo_boss", "The Hollow King", SoloBlows, SoloEnergy);
    }

    /// <summary>Fights a few rounds, reports them, and says whether the boss fell.</summary>
    bool Slay(Boss boss, string id, string name, int blows, int energy)
    {
        Get<RuinsFeature>().RequireAtHome();
        Require(Vitals.Health > 0, FightsFeature.TooWounded, Wounded, "boss_error_heal");
        Wallet.Pay(Goods.Energy, energy, "boss_error_energy");
        var whole = blows * Realm.StatsOf(Hero).TotalAttack;
        var foe = new Fighter(name, Hero.Level, CombatStats.Creature(Hero.Level, might: 1.5) with { Health = whole });
        // With 50 attack and 36 blows the whole is 1800, so a share of 0.5 gives 900; left with
        // 600, he is stored as a third. Rounding up keeps a boss with any share left at 1 health
        // or more.
        foe.Health = (int)Math.Ceiling(whole * boss.Health);
        var result = Get<FightsFeature>().Face(foe, Rounds);
        boss.Health = (double)foe.Health / whole;
        Report(DeedKind.BossFought, subject: id);
        if (foe.Health == 0)
            Report(DeedKind.BossDefeated, subject: id);

        var left = foe.Health > 0
            ? $"{name} has {Wording.Percent(boss.Health * 100)} of his health left."
            : "Your reward is waiting.";
        var report = new BattleReport("boss", id, foe, result)
        {
            Summary = $"You dealt {Wording.Precious(Wording.Number(result.DamageDealt))} damage. {left}",
        };
        Send("battle", (result.Outcome == FightOutcome.Draw ? report with { Caption = "Fall back" } : report).ToPayload());
        return foe.Health == 0;
    }

    void ClaimServerReward()
    {
        // Pay refuses when the flag is not set, so it must run before the flag is cleared;
        // clearing it stops a second claim.
        Pay(Hero.ServerBossRewardWaits, new(Goods.Gems, 15), new(Goods.LotteryTickets, 3), new(Goods.TombKeys));
        Hero.ServerBossRewardWaits = false;
        SendServerBoss();
    }

    void ClaimSoloReward()
    {
        Pay(Hero.SoloBossRewardWaits, new(Goods.Gold, 150 * Hero.Level), new(Goods.LotteryTickets), new(Goods.RaidKeys));
        Hero.SoloBossRewardWaits = false;
        SendSoloBoss();
    }

    void Pay(bool earned, params Reward[] rewards)
    {
        Require(earned, "No reward is waiting for you.", NothingToClaim);
        Popup("Boss reward", $"You received {Wording.Precious(Wallet.Give(rewards))}.", special: "reward");
    }
}
