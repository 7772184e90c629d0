/*
 * Carries the answer's fields and hands itself to TasksManager.ParsePuzzle when UpdateInfo runs.
 */
namespace Quelt.ServerMethods;

/// <summary>The state of today's task puzzle.</summary>
public sealed class GetTasksPuzzle : Response
{
    public string description = "", refresh = "";
    public bool solved;
    public int refresh_seconds, skip_cost;

    protected override void UpdateInfo() => TasksManager.Instance.ParsePuzzle(this);
}
