namespace Quelt;

/// <summary>The countdown row of a list of tasks.</summary>
public sealed class TaskTime(Label timeText) : ResetCountdown(timeText)
{
    /// <summary>The running texts.</summary>
    public const int Reset = 1, ContestEnd = 2, TasksReset = 3;

    int type = Reset;

    protected override bool NeedsShownLabel => false;

    /// <summary>A start while it counts moves the end but keeps the text.</summary>
    public void ToggleCountdown(bool status, int date_seconds, int type)
    {
        if (!taskCountdown) this.type = type;
        ToggleCountdown(status, date_seconds);
    }

    protected override void ShowRunning(TimeSpan left)
    {
        if (type == Reset) base.ShowRunning(left);
        else if (type == ContestEnd) timeText.Text = $"Contest ends in: <color=#ff6788>{TimeText.DaysAndClock(left)}</color>";
        else if (type == TasksReset) timeText.Text = $"Tasks resets in: <color=#ff6788>{TimeText.Clock(left)}</color>";
    }
}
