namespace Quelt.Server;

/// <summary>One side of a fight. It can be saved between rounds.</summary>
public sealed class Fighter(string name, int level, CombatStats stats)
{
    public string Name { get; } = name;
    public int Level { get; } = level;
    public CombatStats Stats { get; } = stats;
    public int Health { get; set; } = stats.MaxHealth;

    /// <summary>He loses his next attack.</summary>
    public bool Stunned { get; set; }
}
