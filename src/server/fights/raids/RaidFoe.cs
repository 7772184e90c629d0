namespace Quelt.Server;

/// <summary>The monster of a raid's level. Its attributes are percents.</summary>
public sealed record RaidFoe(string Name, string Sprite, int Level, int Toughness = 5)
{
    /// <summary>The chance to halve a blow.</summary>
    public int Block { get; init; }

    /// <summary>The chance of a critical hit.</summary>
    public int Critical { get; init; }

    /// <summary>How much harder it hits below half its health.</summary>
    public int Rage { get; init; }

    /// <summary>The share of its hit that the wound adds.</summary>
    public int Bleeding { get; init; }

    /// <summary>The share of its hit that its poison adds.</summary>
    public int Poison { get; init; }

    /// <summary>How much weaker it makes the hero's blows.</summary>
    public int Weakness { get; init; }

    /// <summary>The share of the hero's damage that it throws back.</summary>
    public int Reflection { get; init; }

    /// <summary>The share of the hero's damage that it mends.</summary>
    public int Heal { get; init; }

    public CombatStats Stats => CombatStats.Creature(Level);

    public int Health => Stats.MaxHealth * Toughness;

    public object ToPayload() => new
    {
        name = Name,
        sprite = Sprite,
        hp = Health,
        atk = Stats.TotalAttack,
        def = Stats.TotalDefence,
        block = Block,
        critical = Critical,
        rage = Rage,
        bleeding = Bleeding,
        poison = Poison,
        weakness = Weakness,
        reflection = Reflection,
        heal = Heal,
    };
}
