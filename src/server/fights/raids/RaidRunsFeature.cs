/*
 * Carries a run from level to level: Begin creates it, Attack plays turns against the current
 * monster, Advance brings the next monster or scores the run, and Claim pays the loot and removes
 * it. Requests reach these steps through WithRun, and the state lies in the RaidRun on the hero.
 * Two values steer it: FoeHealth at 0 permits an advance, and a Score marks the run as over.
 */
namespace Quelt.Server;

/// <summary>A run of a raid, from its first attack to the claim of its loot.</summary>
public sealed class RaidRunsFeature(Realm realm) : Feature(realm)
{
    const int AttackEnergy = 1, LogLinesKept = 60;

    public override void Register(Routes routes)
    {
        routes.On("fight_raid_monster", request => WithRun(request, Attack));
        routes.On("next_fight_raid", request => WithRun(request, Advance));
        // Shares Advance with the request above, because the run itself decides whether another
        // level or the end comes next.
        routes.On("end_raid", request => WithRun(request, Advance));
        routes.On("claim_raid_rewards", request => WithRun(request, Claim));
    }

    /// <param name="attacksSoFar">What each level took that is beaten already.</param>
    internal void Begin(RaidInfo raid, List<int> attacksSoFar)
    {
        // The run keeps the list it is given and adds to it, so callers must pass a fresh one. [3,
        // 4, 3] becomes [3, 4, 3, 0], which puts the hero on level 4.
        var run = new RaidRun { Id = World.NewId("raid"), RaidId = raid.Id, Started = Now, Attacks = attacksSoFar };
        Hero.RaidRuns.Add(run);
        EnterNextLevel(raid, run);
    }

    internal void SendRun(RaidRun run, bool end = false) =>
        Send("get_active_raid", new { raid = Raids.Get(run.RaidId).RunPayload(run), avatar = Hero.Avatar, end });

    static void EnterNextLevel(RaidInfo raid, RaidRun run)
    {
        // This must come before FoeOf, which picks the monster by the number of entries.
        run.Attacks.Add(0);
        var foe = raid.FoeOf(run);
        run.FoeHealth = foe.Health;
        run.Log.Clear();
        run.Log.Add(Wording.Faint($"{foe.Name} bars the way. Each attack costs {AttackEnergy} energy."));
    }

    void WithRun(Request request, Action<RaidInfo, RaidRun> act)
    {
        // Here raid_id carries the id of the run, not that of the kind of raid.
        if (Hero.RaidRuns.Find(run => run.Id == request.Text("raid_id")) is { } found)
        {
            act(Raids.Get(found.RaidId), found);
            return;
        }

        Popup("Information", "This raid has closed.");
        Forward("get_raids");
    }

    // No errors here: the client's attack button stays disabled until one of these specials says what became of the attack.
    void Attack(RaidInfo raid, RaidRun run)
    {
        if (run.FoeHealth == 0)
            Popup("Information", "This monster is already defeated.", special: "show_raid_finish");
        else if (Get<RuinsFeature>().Exploring)
            Popup("Information", RuinsFeature.Away, special: "show_raid");
        else if (Vitals.Health == 0)
            Popup("Information", FightsFeature.TooWounded, special: "show_raid");
        else if (!Wallet.Has(Goods.Energy, AttackEnergy))
            Popup("Information", "You have no energy left for an attack.", special: "show_raid");
        else
            PlayTurn(raid.FoeOf(run), run);
    }

    void PlayTurn(RaidFoe foe, RaidRun run)
    {
        Wallet.Pay(Goods.Energy, AttackEnergy);
        var hero = Get<FightsFeature>().FighterOf(Hero);
        var attacks = new RaidTurn(hero, foe, run, Random).Play();
        // The turn wounds only the Fighter, so its health has to be written back to the hero.
        Vitals.Health = hero.Health;
        run.Log.RemoveRange(0, Math.Max(0, run.Log.Count - LogLinesKept));
        Send("raid_fight_result", new { attacks, round = ++run.Attacks[^1] });
    }

    // A second tap on the same button finds the next monster alive, or the run over, and only draws it again.
    void Advance(RaidInfo raid, RaidRun run)
    {
        // Read before the branches, since both change what it tests. It also lets end be true only
        // in the answer to the request that finished the run, not when a finished run is drawn
        // again.
        var moves = run is { FoeHealth: 0, Score: null };
        if (moves && run.Attacks.Count < raid.Foes.Count)
            EnterNextLevel(raid, run);
        else if (moves)
            Finish(raid, run);
        SendRun(run, end: moves && run.Score is not null);
    }

    void Finish(RaidInfo raid, RaidRun run)
    {
        run.Score = new RaidScore(run.Attacks.Sum(), run.Started.SecondsUntil(Now));
        if (run.Score.Beats(Hero.RaidScores.GetValueOrDefault(raid.Id)))
            Hero.RaidScores[raid.Id] = run.Score;
        // Each kind of loot is rolled by itself, once per run, and stored, so Claim pays just what
        // the summary showed. Next excludes its upper bound, hence the + 1.
        foreach (var loot in raid.Loot.Where(loot => Random.Chance(loot.Chance)))
            run.Found[loot.Name] = Random.Next(loot.Least, loot.Most + 1);
    }

    void Claim(RaidInfo raid, RaidRun run)
    {
        Require(run.Score is not null, "This raid is not finished yet.", NotYet);
        // The run is removed before the loot is given, so a repeated claim finds no run.
        Hero.RaidRuns.Remove(run);
        var given = Wallet.Give(raid.FoundIn(run).Select(found => found.Loot.ToReward(found.Amount)));
        Popup("Raid rewards", $"You received {Wording.Precious(given)}.", special: "reward");
        Forward("get_raids");
    }
}
