namespace Quelt;

/// <summary>The time until an egg hatches.</summary>
public sealed class EggHatchingTime(Label timeText, Label skipButtonText, Node openButton, Node skipButton)
    : SkippableCountdown(timeText, skipButtonText, openButton, skipButton)
{
    // Whole days are left out of the price, since the server may charge by the same formula.
    protected override double ChargedMinutes(TimeSpan left) => left.Hours * 60 + left.Minutes;
}
