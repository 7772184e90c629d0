namespace Quelt;

/// <summary>The time that a training still takes. The guild boss counts with one too, at whose end nothing happens.</summary>
public class TrainingTime(Label timeText, Action? ended = null) : Countdown(timeText, "{0}", "00:00:00")
{
    protected override bool NeedsShownLabel => false;

    protected override void OnZero() => ended?.Invoke();
}
