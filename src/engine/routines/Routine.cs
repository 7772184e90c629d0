namespace Quelt.Engine;

/// <summary>Work that is spread over frames: an iterator whose every yield says what it waits for.</summary>
public sealed class Routine
{
    // Sixty frames of a sixtieth must make a second.
    const double Rounding = 1e-5;

    readonly Stage stage;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double gameDeadline, realDeadline;
    long waitingSinceFrame;
    bool stepping;

    internal Routine(Stage stage, IEnumerable<Wait> steps) => (this.stage, this.steps) = (stage, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!stepping) stage.Guard(static iterator => iterator.Dispose(), steps);
    }

    internal void Resume(Phase phase)
    {
        if (!IsRunning || wait.Phase != phase || phase == Phase.Frame && waitingSinceFrame == stage.Frame) return;
        if (stage.Time + Rounding < gameDeadline || stage.RealTime + Rounding < realDeadline) return;
        Step();
    }

    internal void Step()
    {
        stepping = true;
        var survived = stage.Guard(static routine => routine.Advance(), this);
        stepping = false;
        if (!survived || !IsRunning) Stop();
    }

    void Advance()
    {
        if (wait.Condition?.Invoke() == false) return;
        if (!steps.MoveNext()) IsRunning = false;
        wait = steps.Current;
        (gameDeadline, realDeadline) = (stage.Time + wait.GameSeconds, stage.RealTime + wait.WallSeconds);
        waitingSinceFrame = stage.Frame;
    }
}
