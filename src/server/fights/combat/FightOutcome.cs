namespace Quelt.Server;

/// <summary>How a fight ended for the first fighter. The numbers are those of the wire.</summary>
public enum FightOutcome
{
    Lose = -1,
    Draw = 0,
    Win = 1,
}
