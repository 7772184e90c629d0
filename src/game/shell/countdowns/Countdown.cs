namespace Quelt;

/// <summary>Keeps a label telling how long is left until a moment that the server announced. It lives on that label.</summary>
public abstract class Countdown : Component
{
    const double TickSeconds = 0.1;

    public readonly Label timeText;

    readonly string runningText, idleText;
    DateTimeOffset nextTask;
    Routine? taskCoroutine, secondTry;
    bool startsWhenShown;

    /// <param name="runningText">A format that takes the time left as {0}.</param>
    protected Countdown(Label timeText, string runningText, string idleText)
    {
        (this.timeText, this.runningText, this.idleText) = (timeText, runningText, idleText);
        timeText.AddComponent(this);
    }

    /// <summary>Whether it is counting. Hiding the label ends the count without its zero step.</summary>
    public bool taskCountdown => taskCoroutine is { IsRunning: true };

    /// <summary>Whether a call is dropped while the label is hidden. If not, the count begins when the label is shown.</summary>
    protected virtual bool NeedsShownLabel => true;

    protected TimeSpan TimeLeft => TimeSpan.FromTicks(Math.Max(0, (nextTask - Stage.Clock.GetUtcNow()).Ticks));

    /// <summary>True counts down so many seconds from now; false stops. No time to count shows the idle text.</summary>
    public void ToggleCountdown(bool status, int date_seconds) => IfShown(() =>
    {
        if (status) nextTask = Stage.Clock.GetUtcNow().AddSeconds(date_seconds);
        var counting = status && date_seconds > 0;

        // After a start with no time left, a count that is running finds its end by itself and runs its zero step.
        if (counting || !status) StopCountdown();
        if (counting) Begin();
        else ShowIdle(stopped: !status);
    });

    /// <summary>Stops counting and leaves the label as it is.</summary>
    public void StopCountdown()
    {
        taskCoroutine?.Stop();
        secondTry?.Stop();
        startsWhenShown = false;
    }

    protected void IfShown(Action action)
    {
        secondTry?.Stop();
        if (ActiveInHierarchy || !NeedsShownLabel) action();
        else secondTry = Stage.Root.StartRoutine(TryAgain(action));
    }

    /// <summary>Runs as a count begins, before its first tick.</summary>
    protected virtual void OnBegin() { }

    protected virtual void ShowRunning(TimeSpan left) => timeText.Text = string.Format(runningText, Format(left));

    protected virtual string Format(TimeSpan left) => TimeText.Clock(left);

    /// <param name="stopped">True when it was told to stop, false when no time is left.</param>
    protected virtual void ShowIdle(bool stopped) => timeText.Text = idleText;

    /// <summary>Runs when a count reaches its end, after the idle text has been shown.</summary>
    protected virtual void OnZero() { }

    protected override void OnEnable()
    {
        if (startsWhenShown) Begin();
    }

    // A quick answer arrives in the very frame at whose end its screen begins to slide in.
    IEnumerable<Wait> TryAgain(Action action)
    {
        yield return Wait.EndOfFrame;
        if (ActiveInHierarchy) action();
    }

    void Begin()
    {
        OnBegin();
        startsWhenShown = !ActiveInHierarchy;
        taskCoroutine = StartRoutine(CountdownTask());
    }

    IEnumerable<Wait> CountdownTask()
    {
        while (TimeLeft is { Ticks: > 0 } taskDiff)
        {
            ShowRunning(taskDiff);
            yield return Wait.Seconds(TickSeconds);
        }

        ShowIdle(stopped: false);
        OnZero();
    }
}
