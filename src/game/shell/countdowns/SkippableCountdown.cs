namespace Quelt;

/// <summary>A wait that gems can cut short: its skip button, with the price, gives way to another button at the end.</summary>
public abstract class SkippableCountdown(Label timeText, Label skipButtonText, Node doneButton, Node skipButton)
    : Countdown(timeText, "<color=#ffffff>{0}</color>", "<color=#ffffff>Finished!</color>")
{
    const double GemsPerMinute = 0.5;

    /// <summary>The skip price last shown.</summary>
    public int gemCost { get; private set; }

    protected abstract double ChargedMinutes(TimeSpan left);

    protected override void OnBegin() => (doneButton.Active, skipButton.Active) = (false, true);

    protected override void ShowRunning(TimeSpan left)
    {
        base.ShowRunning(left);
        gemCost = (int)(ChargedMinutes(left) * GemsPerMinute);
        skipButtonText.Text = $"Skip ({gemCost})";
    }

    protected override void ShowIdle(bool stopped)
    {
        base.ShowIdle(stopped);
        (doneButton.Active, skipButton.Active) = (true, false);
    }
}
