namespace Quelt;

/// <summary>The time until the survival runs are reset.</summary>
public sealed class SurvivalTimeReset(Label timeText) : ResetCountdown(timeText);
