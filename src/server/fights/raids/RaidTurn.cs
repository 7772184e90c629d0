/*
 * Plays one attack: Play rolls the kind of each blow, Strike and Answer work out the damage, and
 * the turn ends with the monster's answer or its defeat. Each step goes through Tell, which
 * changes the monster's health in the run, writes the log and collects the step for the client.
 * The hero's health changes only on the Fighter, which the caller must copy back. An instance
 * serves a single turn, because its steps are not cleared.
 */
namespace Quelt.Server;

/// <summary>
/// One attack in a raid: the hero's three blows, then the monster's answer. The health of both changes as it goes.
/// </summary>
sealed class RaidTurn(Fighter hero, RaidFoe foe, RaidRun run, Random random)
{
    const int Blows = 3, ByHero = 1, ByMonster = 2;
    const int BleedingChance = 12, LethalChance = 7, RageChance = 10;

    readonly List<object> steps = [];

    // The numbers are those of the wire.
    enum Kind { Plain = 0, Bleeding = 1, Lethal = 2, Rage = 3, Blocked = 4, RageEnds = 5, Healing = 6, Victory = 99 }

    /// <summary>Fights, writes the run's log, and returns the steps for the client to play.</summary>
    public List<object> Play()
    {
        var before = run.FoeHealth;
        var kind = Kind.Plain;
        for (var left = Blows; left > 0 && run.FoeHealth > 0; left--)
        {
            // A rage covers two blows: the one after Rage is RageEnds without a roll. The last
            // blow may not start a rage, as no blow would follow to end it.
            kind = kind == Kind.Rage ? Kind.RageEnds : RollKind(mayRage: left > 1);
            Strike(kind);
        }

        if (run.FoeHealth > 0)
            Answer(before - run.FoeHealth);
        else
            Tell(ByHero, Kind.Victory, Wording.Precious($"{foe.Name} is defeated!"));
        return steps;
    }

    /// <summary>
    /// Rounds towards zero, so Share(7, 20) is 1. The product is a long to keep it from
    /// overflowing.
    /// </summary>
    static int Share(int amount, int percent) => (int)((long)amount * percent / 100);

    /// <summary>
    /// A kind gets its roll only when those before it have failed. With a Block of 20, bleeding
    /// comes up in 12% of the other 80%, or 9.6% of blows.
    /// </summary>
    Kind RollKind(bool mayRage) =>
        random.Chance(foe.Block) ? Kind.Blocked
        : random.Chance(BleedingChance) ? Kind.Bleeding
        : random.Chance(LethalChance) ? Kind.Lethal
        : mayRage && random.Chance(RageChance) ? Kind.Rage
        : Kind.Plain;

    void Strike(Kind kind)
    {
        var (percent, words) = kind switch
        {
            Kind.Blocked => (50, $"{foe.Name} blocks, and takes only"),
            Kind.Bleeding => (130, "You open a bleeding wound for"),
            Kind.Lethal => (200, "You land a lethal blow for"),
            Kind.Rage or Kind.RageEnds => (150, "You strike in a rage for"),
            _ => (100, "You hit for"),
        };
        var critical = random.Chance(hero.Stats.CritChance);
        var force = Share(Combat.Damage(hero.Stats, foe.Stats, critical, random), percent);
        // Weakness cuts the force after the kind's percent, and a blow takes at least 1. A lethal
        // blow with 90 damage has a force of 180, and a Weakness of 10 leaves 162.
        var damage = Math.Max(1, Share(force, 100 - foe.Weakness));
        var line = $"{words} <b>{Wording.Number(damage)}</b>.";
        Tell(ByHero, kind, critical ? Wording.Precious($"Critical! {line}") : line, -damage, critical);
    }

    void Answer(int suffered)
    {
        var critical = random.Chance(foe.Critical);
        // Strictly below half: of 100 health, 49 brings the rage and 50 does not.
        var rage = 2 * run.FoeHealth < foe.Health ? foe.Rage : 0;
        var damage = Share(Combat.Damage(foe.Stats, hero.Stats, critical, random), 100 + rage);
        Wound(damage, $"{foe.Name} hits you {(critical ? "critically " : "")}for");
        Wound(Share(damage, foe.Bleeding), "You bleed for");
        Wound(Share(damage, foe.Poison), "The poison burns you for");
        Wound(Share(suffered, foe.Reflection), "Your own blows come back for");
        // Tell sets no upper limit, but the heal is a share of this turn's loss, so a Heal of up
        // to 100 cannot lift the monster above its health before the turn.
        if (Share(suffered, foe.Heal) is > 0 and var mended)
            Tell(ByHero, Kind.Healing, Wording.Good($"{foe.Name} heals <b>{Wording.Number(mended)}</b>."), mended);
    }

    /// <summary>
    /// A share of 0, as from a monster without poison, leaves no step and no log line.
    /// </summary>
    void Wound(int damage, string words)
    {
        if (damage <= 0)
            return;
        hero.Health = Math.Max(0, hero.Health - damage);
        Tell(ByMonster, Kind.Plain, Wording.Bad($"{words} <b>{Wording.Number(damage)}</b>."));
    }

    /// <param name="change">What the step does to the monster's health.</param>
    void Tell(int user, Kind kind, string log, int change = 0, bool crit = false)
    {
        // Kept so that end is true only for the step that takes the last health; the Victory step
        // after it starts at 0.
        var before = run.FoeHealth;
        run.FoeHealth = Math.Max(0, before + change);
        run.Log.Add(log);
        steps.Add(new
        {
            user,
            type = (int)kind,
            crit,
            start_hp = before,
            end_hp = run.FoeHealth,
            attack = Math.Abs(change),
            log,
            end = before > 0 && run.FoeHealth == 0,
        });
    }
}
