namespace Quelt;

/// <summary>Serves the task lists, the achievements, the battle pass, the ruins, the daily puzzle and the reward wheel.</summary>
public sealed partial class TasksManager : Singleton<TasksManager>;
