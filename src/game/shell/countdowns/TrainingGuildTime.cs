namespace Quelt;

/// <summary>The time that the guild's training still takes.</summary>
public sealed class TrainingGuildTime(Label timeText, Action ended) : TrainingTime(timeText, ended);
