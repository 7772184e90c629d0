namespace Quelt.Server;

/// <summary>A fighter's strength. Features add to the settable values; the rest follows from them. Rates are percents.</summary>
public sealed record CombatStats
{
    public int Strength { get; set; }
    public int Stamina { get; set; }
    public int Dexterity { get; set; }
    public int Intelligence { get; set; }
    public AttackStyle Style { get; set; }

    public int Health { get; set; }
    public int Attack { get; set; }
    public int Defence { get; set; }
    public double HealthPercent { get; set; }
    public double AttackPercent { get; set; }
    public double DefencePercent { get; set; }

    public double CritRate { get; set; } = 5;

    /// <summary>How much more a critical hit does.</summary>
    public double CritDamage { get; set; } = 50;

    public double DodgeRate { get; set; } = 3;
    public double StunRate { get; set; } = 2;
    public double ArmorPen { get; set; }

    /// <summary>The chance that a hit heals the attacker by its damage.</summary>
    public double LifeSteal { get; set; }

    /// <summary>The chance of an additional hit, and what is added to those of dodging and of drops.</summary>
    public double Luck { get; set; }

    public double GoldPercent { get; set; }
    public double ExpPercent { get; set; }

    // What an attribute is worth is promised to the player by the guide of the character sheet.
    public int MaxHealth => Math.Max(1, Raise(Health + 5 * Strength + 10 * Stamina, HealthPercent));
    public int TotalAttack => Math.Max(1, Raise(Attack + AttributeAttack, AttackPercent));
    public int TotalDefence => Math.Max(0, Raise(Defence + Stamina, DefencePercent));
    public double TotalLuck => Luck + 0.01 * Dexterity;
    public double TotalCritDamage => CritDamage + 0.01 * Dexterity;
    public double CritChance => Math.Min(75, CritRate);
    public double DodgeChance => Math.Min(40, DodgeRate + TotalLuck);
    public double StunChance => Math.Min(30, StunRate);

    int AttributeAttack => Style switch
    {
        AttackStyle.Ranged => 3 * Dexterity,
        AttackStyle.Magic => 4 * Intelligence,
        _ => 2 * Strength,
    };

    /// <summary>A hero as his level and attributes alone make him.</summary>
    public static CombatStats Bare(Hero hero)
    {
        var steps = hero.Level + hero.Paragon - 1;
        return new CombatStats
        {
            Strength = hero.Strength,
            Stamina = hero.Stamina,
            Dexterity = hero.Dexterity,
            Intelligence = hero.Intelligence,
            Health = 100 + 6 * steps,
            Attack = 12 + 5 * steps / 4,
            Defence = 4 + 5 * steps / 4,
        };
    }

    /// <summary>A creature that a hero of its level beats; <paramref name="might"/> above 1 makes it tougher.</summary>
    public static CombatStats Creature(int level, double might = 1)
    {
        var steps = (level - 1) * (1 + level / 120.0);
        return new CombatStats
        {
            Health = (int)((34 + 14 * steps) * might),
            Attack = (int)((6 + 2.6 * steps) * Math.Sqrt(might)),
            Defence = (int)(1 + 1.5 * steps),
        };
    }

    public static int Raise(int amount, double percent) => (int)Math.Round(amount * (1 + percent / 100));
}
