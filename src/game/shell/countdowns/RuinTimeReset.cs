namespace Quelt;

/// <summary>The time until the explorations of the ruins are reset.</summary>
public sealed class RuinTimeReset(Label timeText) : ResetCountdown(timeText);
