/*
 * Works out fights between two Fighters, blow by blow. Fight repeats Round until Decided gives an
 * outcome or the rounds run out, while DuelsFeature calls Round itself and keeps the fighters
 * between calls. Attack rolls the dodge, Hit applies damage and side effects, and Narrate turns
 * the resulting Strike into its log line. Health and Stunned are changed in place on the Fighter
 * objects, so a caller who wants the starting values must read them first.
 */
namespace Quelt.Server;

/// <summary>The rules of every fight. The fighters' health changes as they go.</summary>
public static class Combat
{
    public const int RoundsToDraw = 30;

    /// <summary>Fights until one side falls or the rounds run out.</summary>
    public static FightResult Fight(Fighter me, Fighter foe, Random random, int rounds = RoundsToDraw)
    {
        var strikes = new List<Strike>();
        for (var round = 0; round < rounds && Decided(me, foe) is null; round++)
            strikes.AddRange(Round(me, foe, random));
        return new FightResult(Decided(me, foe) ?? FightOutcome.Draw, strikes);
    }

    /// <summary>Each side attacks once, the first fighter first, unless he is stunned or has fallen.</summary>
    public static List<Strike> Round(Fighter me, Fighter foe, Random random)
    {
        var strikes = new List<Strike>();
        foreach (var (attacker, defender) in new[] { (me, foe), (foe, me) })
        {
            // The stun is spent by skipping the turn. If the first fighter stuns the second, the
            // attack is lost in this same round; the other way about, it is lost in the next.
            if (attacker.Stunned)
                attacker.Stunned = false;
            else if (Decided(me, foe) is null)
                strikes.Add(Attack(attacker, defender, attacker == me, random));
        }
        return strikes;
    }

    /// <summary>The outcome, or null while both stand.</summary>
    public static FightOutcome? Decided(Fighter me, Fighter foe) =>
        me.Health <= 0 ? FightOutcome.Lose : foe.Health <= 0 ? FightOutcome.Win : null;

    /// <summary>What one blow that lands does.</summary>
    public static int Damage(CombatStats attacker, CombatStats defender, bool critical, Random random)
    {
        double attack = attacker.TotalAttack;
        var armour = defender.TotalDefence * Math.Clamp(1 - attacker.ArmorPen / 100, 0, 1);
        // Attack 100 against armour 50 gives 100 * 100 / 150, about 67, and a critical bonus of 50
        // percent makes that 100. TotalAttack is at least 1 and armour at least 0, so the divisor
        // cannot be zero.
        var force = attack * attack / (attack + armour) * (critical ? 1 + attacker.TotalCritDamage / 100 : 1);
        return Math.Max(1, random.Around(force));
    }

    static Strike Attack(Fighter attacker, Fighter defender, bool mine, Random random)
    {
        var strike = random.Chance(defender.Stats.DodgeChance) ? new Strike { Dodged = true } : Hit(attacker, defender, random);
        // Both healths are read after Hit has changed them, and Narrate comes last because it
        // needs Mine and DefenderHealth.
        strike = strike with { Mine = mine, AttackerHealth = attacker.Health, DefenderHealth = defender.Health };
        return strike with { Log = Narrate(strike, attacker.Name, defender.Name) };
    }

    static Strike Hit(Fighter attacker, Fighter defender, Random random)
    {
        var stats = attacker.Stats;
        var critical = random.Chance(stats.CritChance);
        var damage = Damage(stats, defender.Stats, critical, random);
        var twice = stats.TotalLuck > 0 && random.Chance(stats.TotalLuck);
        if (twice)
            damage += Damage(stats, defender.Stats, critical: false, random);

        defender.Health = Math.Max(0, defender.Health - damage);
        // A fallen defender is not stunned, so the log does not claim both.
        defender.Stunned = defender.Health > 0 && random.Chance(stats.StunChance);
        var steals = random.Chance(stats.LifeSteal);
        // The heal counts the whole damage, even what exceeded the defender's remaining health.
        // The sum is a long so that it cannot overflow before the cap.
        if (steals)
            attacker.Health = (int)Math.Min(stats.MaxHealth, (long)attacker.Health + damage);
        return new Strike { Damage = damage, Critical = critical, Twice = twice, Stuns = defender.Stunned, StealsLife = steals };
    }

    static string Narrate(Strike strike, string attacker, string defender)
    {
        if (strike.Dodged)
            return Wording.Faint($"{defender} dodges the attack.");

        var name = strike.Mine ? Wording.Good(attacker) : Wording.Bad(attacker);
        var damage = $"<b>{Wording.Number(strike.Damage)}</b>";
        var blow = strike.Critical
            ? $"{name} lands a {Wording.Precious($"critical hit for {damage}")}"
            : $"{name} hits for {damage}";
        if (strike.Twice)
            blow += Wording.Precious(" with a lucky double blow");
        var stun = strike.Stuns ? Wording.Magic(" and stuns") : "";
        var steal = strike.StealsLife ? Wording.Magic(", stealing life") : "";
        return strike.DefenderHealth == 0 ? $"{blow}{steal}. {defender} falls!" : $"{blow}{stun}{steal}.";
    }
}
