namespace Quelt.Server;

/// <summary>What an item may add besides its attack or defence. From <see cref="Luck"/> on they are percents.</summary>
public enum ItemBonus
{
    Health,
    Attack,
    Defence,
    Strength,
    Stamina,
    Dexterity,
    Intelligence,
    Luck,
    CritDamage,
    CritRate,
    ArmorPen,
    LifeSteal,
}
