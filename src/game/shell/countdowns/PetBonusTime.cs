/*
 * Ties a status label to the countdown, so that it turns to active as a count begins and to
 * inactive when it ends or is stopped.
 */
namespace Quelt;

/// <summary>The time for which a fed pet's bonuses last, and whether they do.</summary>
public sealed class PetBonusTime(Label timeText, Label bonusStatusTxt)
    : Countdown(timeText, "<color=#ffffff>{0}</color>", "<color=#ffffff>Finished!</color>")
{
    protected override string Format(TimeSpan left) => TimeText.DaysAndClock(left);

    protected override void OnBegin() => (bonusStatusTxt.Text, bonusStatusTxt.Color) = ("Active", Palette.Good);

    protected override void ShowIdle(bool stopped)
    {
        (bonusStatusTxt.Text, bonusStatusTxt.Color) = ("Inactive", Palette.Bad);
        // A count that runs out, or a start with 0 seconds, passes false and so asks for food.
        if (stopped) base.ShowIdle(stopped);
        else timeText.Text = "<color=#ffffff>Feed the pet to activate the bonuses!</color>";
    }
}
