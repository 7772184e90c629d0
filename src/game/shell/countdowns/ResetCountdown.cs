namespace Quelt;

/// <summary>The time until something that can be done a few times a day is reset.</summary>
public abstract class ResetCountdown(Label timeText)
    : Countdown(timeText, "Resets in: <color=#ff6788>{0}</color>", "Resets in: <color=#ff6788>-</color>");
