namespace Quelt;

/// <summary>The time that a quest's exploration still takes.</summary>
public sealed class QuestTime(Label timeText, Action refreshQuest)
    : Countdown(timeText, "<color=#ffffff>{0}</color>", "<color=#ffffff>00:00:00</color>")
{
    /// <summary>Shows how long an exploration will take, without counting.</summary>
    public void PrepareTimer(int date_seconds) => IfShown(() =>
    {
        StopCountdown();
        ShowRunning(TimeSpan.FromSeconds(date_seconds));
    });

    protected override void OnZero() => refreshQuest();
}
