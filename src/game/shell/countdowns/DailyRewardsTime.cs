namespace Quelt;

/// <summary>The time until the next daily reward.</summary>
public sealed class DailyRewardsTime(Label timeText)
    : Countdown(timeText, "Next reward in: <color=#00dd00>{0}</color>", "Next reward in: <color=#00dd00>-</color>")
{
    protected override bool NeedsShownLabel => false;
}
