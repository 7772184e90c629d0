/*
 * Adds whole days to the skippable countdown, both in the text and in the price.
 */
namespace Quelt;

/// <summary>The time until a pet has evolved.</summary>
public sealed class EvolutionTimeUi(Label timeText, Label skipButtonText, Node finishButton, Node skipButton)
    : SkippableCountdown(timeText, skipButtonText, finishButton, skipButton)
{
    protected override string Format(TimeSpan left) => TimeText.DaysAndClock(left);

    /// <summary>
    /// A day and an hour is 1500 minutes, which at 0.5 gems a minute costs 750.
    /// </summary>
    protected override double ChargedMinutes(TimeSpan left) => left.TotalMinutes;
}
