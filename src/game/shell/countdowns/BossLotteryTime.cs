namespace Quelt;

/// <summary>The time until the boss lottery or the dungeon shop is refreshed.</summary>
public sealed class BossLotteryTime(Label timeText)
    : Countdown(timeText, "<color=#ffffff>{0}</color>", "<color=#ffffff>-</color>");
