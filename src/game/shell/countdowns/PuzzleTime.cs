namespace Quelt;

/// <summary>The time until the next daily puzzle.</summary>
public sealed class PuzzleTime(Label timeText)
    : Countdown(timeText, "Next chance in: <color=#ff6788>{0}</color>", "Next chance in: <color=#ff6788>-</color>");
