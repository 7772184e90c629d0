namespace Quelt;

/// <summary>The time until the server boss can be fought again. At zero it frees the fight button.</summary>
sealed class NextBattleTime(Label timeText, Control fightButton) : Countdown(timeText, "{0}", "00:00:00")
{
    protected override bool NeedsShownLabel => false;

    protected override void OnZero() => fightButton.Interactable = true;
}
