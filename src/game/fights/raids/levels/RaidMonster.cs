namespace Quelt;

/// <summary>The monster of a raid's level.</summary>
public sealed class RaidMonster
{
    public string name = "", sprite = "", resistance = "";
    public int hp, exp, gold, atk, def, special_skill;

    // The strengths of its attributes; it has those that are above 0.
    public int block, critical, rage, bleeding, poison, weakness, reflection, heal;
}
