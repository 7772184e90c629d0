namespace Quelt.Utils;

/// <summary>One achievement: a task that is never renewed, and pays only in gold, gems or experience.</summary>
public sealed class AchievementItem : TaskItem;
