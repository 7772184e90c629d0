namespace Quelt;

/// <summary>The time until the solo boss is reset.</summary>
public sealed class SoloBossTime(Label timeText) : ResetCountdown(timeText);
