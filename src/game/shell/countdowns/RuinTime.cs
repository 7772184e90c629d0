namespace Quelt;

/// <summary>The time that an exploration of the ruins still takes, and the skip price that falls with it.</summary>
public sealed class RuinTime(Label timeText, Action<int> updateSkipCost, Node cancelButton, Node skipButton, Node claimButton)
    : Countdown(timeText, "{0}", "00:00:00")
{
    int skipCost = 20, ruinsTime = 15;

    /// <summary>Hears at every tick how much of the exploration is over, from 0 to 1.</summary>
    public Action<float>? Progressed { get; init; }

    protected override bool NeedsShownLabel => false;

    /// <param name="cost">The full skip price in gems.</param>
    /// <param name="total_time">The whole length of the exploration in minutes.</param>
    public void ToggleCountdown(bool status, int date_seconds, int cost, int total_time)
    {
        (skipCost, ruinsTime) = (cost, total_time);
        if (status) updateSkipCost(PriceAt(date_seconds));
        ToggleCountdown(status, date_seconds);
    }

    protected override void ShowRunning(TimeSpan left)
    {
        updateSkipCost(PriceAt((float)left.TotalSeconds));
        Progressed?.Invoke((float)Math.Clamp(1 - left.TotalMinutes / Math.Max(1, ruinsTime), 0, 0.999));
        base.ShowRunning(left);
    }

    protected override void OnZero()
    {
        updateSkipCost(0);
        Progressed?.Invoke(1);
        (cancelButton.Active, skipButton.Active, claimButton.Active) = (false, false, true);
    }

    int PriceAt(float secondsLeft)
    {
        if (secondsLeft <= 0) return 0;
        return ruinsTime > 0 ? Math.Min(skipCost, (int)MathF.Ceiling(secondsLeft * skipCost / (ruinsTime * 60f))) : skipCost;
    }
}
