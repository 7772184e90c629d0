namespace Quelt;

/// <summary>The time for which a fed pet's bonuses last, and whether they do.</summary>
public sealed class PetBonusTime(Label timeText, Label bonusStatusTxt)
    : Countdown(timeText, "<color=#ffffff>{0}</color>", "<color=#ffffff>Finished!</color>")
{
    static readonly Color Green = Color.FromRgb(0x07FF00), Red = Color.FromRgb(0xFF0009);

    protected override string Format(TimeSpan left) => TimeText.DaysAndClock(left);

    protected override void OnBegin() => (bonusStatusTxt.Text, bonusStatusTxt.Color) = ("Active", Green);

    protected override void ShowIdle(bool stopped)
    {
        (bonusStatusTxt.Text, bonusStatusTxt.Color) = ("Inactive", Red);
        if (stopped) base.ShowIdle(stopped);
        else timeText.Text = "<color=#ffffff>Feed the pet to activate the bonuses!</color>";
    }
}
