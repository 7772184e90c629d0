namespace Quelt;

/// <summary>The time that the guild's training still takes.</summary>
public sealed class TrainingGuildTime(Label timeText, Node startBtn, Node speedBtn, Button claimBtn)
    : TrainingTime(timeText, startBtn, speedBtn, claimBtn);
