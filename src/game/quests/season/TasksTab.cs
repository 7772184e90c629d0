namespace Quelt;

/// <summary>The tabs of the new-tasks page, by the numbers that the server uses.</summary>
public enum TasksTab
{
    Daily = 1,
    General,
    Contest,
    BattlePass,
}
