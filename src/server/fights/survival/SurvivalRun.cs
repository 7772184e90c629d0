namespace Quelt.Server;

/// <summary>A chain of survival fights: the foes beaten so far and the health left for the next. Without health it is over.</summary>
public sealed record SurvivalRun(int Wins, int Health);
