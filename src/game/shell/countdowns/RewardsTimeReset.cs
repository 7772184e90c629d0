namespace Quelt;

/// <summary>The time until the wheel's free tickets come back.</summary>
public sealed class RewardsTimeReset(Label timeText)
    : Countdown(
        timeText, "Free tickets resets in: <color=#ff6788>{0}</color>", "Free tickets resets in: <color=#ff6788>-</color>");
