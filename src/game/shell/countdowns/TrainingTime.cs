namespace Quelt;

/// <summary>The time that a training still takes. At its end the claim button replaces the other two.</summary>
public class TrainingTime(Label timeText) : Countdown(timeText, "{0}", "00:00:00")
{
    // The guild boss counts with one that has no buttons.
    readonly (Node Start, Node Speed, Button Claim)? buttons;

    public TrainingTime(Label timeText, Node startBtn, Node speedBtn, Button claimBtn) : this(timeText) =>
        buttons = (startBtn, speedBtn, claimBtn);

    protected override bool NeedsShownLabel => false;

    protected override void OnZero()
    {
        if (buttons is not var (start, speed, claim)) return;
        start.Active = speed.Active = false;
        claim.Active = claim.Interactable = true;
    }
}
