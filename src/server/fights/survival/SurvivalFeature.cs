/*
 * Runs a paid chain of fights whose state is Hero.Survival. It is null before entry, has health
 * above 0 while the chain goes on, and has health 0 once a fight was not won. Start creates the
 * run, Fight replaces it after each bout, and Claim pays the prize and sets it back to null. The
 * fights draw on the health in the run and do not write to Vitals.
 */
namespace Quelt.Server;

/// <summary>Chains of ever stronger foes, fought on one ration of health. The wounds stay in the pit.</summary>
public sealed class SurvivalFeature(Realm realm) : Feature(realm)
{
    const int EntriesPerDay = 3, Price = 5, StonesPerWin = 3;

    /// <summary>
    /// Keeps the order of Bestiary.All, along which Fight moves as the wins grow.
    /// </summary>
    static readonly MonsterInfo[] Foes = [.. Bestiary.All.Where(monster => !monster.Hard)];

    int Entries => Hero.SurvivalEntrances.Read(Now);

    public override void Register(Routes routes)
    {
        routes.On("get_survival", SendPanel);
        routes.On("start_survival", Start);
        routes.On("survival_fight", Fight);
        routes.On("claim_survival", Claim);
    }

    public override void SetUpVeteran() => Hero.SurvivalRecord = 9;

    void SendPanel() => Send("get_survival", new
    {
        claimed = Hero.Survival is null,
        cost = Price,
        type = Goods.Gems,
        description = Describe(),
        entries = Entries,
        max_entries = EntriesPerDay,
        reset_seconds = SecondsToMidnight,
    });

    string Describe() => Hero.Survival is { } run
        ? $"The gate has closed behind you.\nFoes beaten: <b>{run.Wins}</b>\n\n{Wording.Precious(string.Join(", ", Prize(run)))}"
        : "Foe after foe comes through the gate, each stronger than the last, and nobody will bind your wounds. "
            + "Every win adds gold, experience and Beauty Stones to your prize.\n"
            + $"Your record: {Wording.Precious($"{Hero.SurvivalRecord}")}";

    void Start()
    {
        Get<RuinsFeature>().RequireAtHome();
        Require(Hero.Survival is null, "First, claim your reward!", RewardWaiting);
        // The checks stand before the payment, so a refused hero loses neither gems nor an
        // entrance.
        Require(Entries < EntriesPerDay, "You have used all of today's entrances.", LimitReached);
        Wallet.Pay(Goods.Gems, Price);
        Hero.SurvivalEntrances = Hero.SurvivalEntrances.OneMore(Now);
        Hero.Survival = new SurvivalRun(0, Vitals.MaxHealth);
        Send("start_survival", new { success = true });
    }

    void Fight()
    {
        var wins = Hero.Survival?.Wins ?? 0;
        // One place further for every 8 levels and for each win, stopping at the last monster.
        // Level 20 with 3 wins gives index 2 + 3 = 5.
        var monster = Foes[Math.Min(Foes.Length - 1, Hero.Level / 8 + wins)];
        // Six tenths of the hero's level, a tenth more for each win, and one level more for every
        // second win. Level 20 with 3 wins: 20 * 9 / 10 + 1 = 19. The minimum of 1 matters for the
        // lowest levels.
        var level = Math.Max(1, Hero.Level * (6 + wins) / 10 + wins / 2);
        var foe = new Fighter(monster.Name, level, CombatStats.Creature(level));

        // A refusal would leave a client that believes in a running chain locked on its screen; a draw lets it go.
        var result = Hero.Survival is { Health: > 0 } run ? Face(foe, run) : new FightResult(FightOutcome.Draw, []);
        // wins was read before the fight, so the winning text adds 1 and the other does not.
        var report = new BattleReport("survival", monster.Figure, foe, result);
        report = result.Outcome == FightOutcome.Win
            ? report with { Caption = "Next foe", Summary = $"Foes beaten: {wins + 1}. Health left: {Hero.Survival?.Health}." }
            : report with { Caption = "Leave the pit", Summary = $"Your run is over. Foes beaten: {wins}." };
        Send("battle", report.ToPayload());
    }

    FightResult Face(Fighter foe, SurvivalRun run)
    {
        var me = new Fighter(Hero.Nickname, Hero.Level, Realm.StatsOf(Hero)) { Health = run.Health };
        var result = Combat.Fight(me, foe, Random);
        var won = result.Outcome == FightOutcome.Win;
        // A win carries the remaining health into the next fight. A draw ends the chain just as a
        // defeat does, but the wins stay and count for the prize.
        Hero.Survival = won ? new SurvivalRun(run.Wins + 1, me.Health) : run with { Health = 0 };
        // Updated after each fight, so the record does not depend on the claim.
        Hero.SurvivalRecord = Math.Max(Hero.SurvivalRecord, Hero.Survival.Wins);
        return result;
    }

    void Claim()
    {
        var run = Hero.Survival ?? throw new Refusal("There is no reward to claim.", NothingToClaim);
        // Cleared before the prize is given, so a run pays once. Health is not checked, so
        // claiming also ends a chain that is still running.
        Hero.Survival = null;
        // The prize uses the hero's level at the time of the claim. With 3 wins at level 10 it is
        // 4 * 100 = 400 gold, 4 * 82 = 328 experience and 12 stones.
        Popup("Survival", $"You received {Wording.Precious(Wallet.Give(Prize(run)))}.");
        SendPanel();
    }

    // Daring to enter counts as one win.
    Reward[] Prize(SurvivalRun run) =>
    [
        new(Goods.Gold, (run.Wins + 1L) * (20 + 8 * Hero.Level)),
        new(Goods.Exp, (run.Wins + 1L) * (12 + 7 * Hero.Level)),
        new(Goods.BeautyStones, (run.Wins + 1L) * StonesPerWin),
    ];
}
