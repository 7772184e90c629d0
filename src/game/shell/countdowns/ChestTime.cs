namespace Quelt;

/// <summary>The time until a chest expires.</summary>
public sealed class ChestTime(Label timeText) : Countdown(timeText, "Chest will disappear in {0}", "Chest inactive")
{
    protected override string Format(TimeSpan left) => TimeText.DaysAndClock(left);
}
