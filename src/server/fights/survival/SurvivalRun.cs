namespace Quelt.Server;

/// <summary>A chain of survival fights: the foes beaten and the health left. Without health it is over.</summary>
public sealed record SurvivalRun(int Wins, int Health);
