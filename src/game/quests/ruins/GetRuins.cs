namespace Quelt.ServerMethods;

/// <summary>The state of the ruins: the entries left, the prices and the running exploration.</summary>
public sealed class GetRuins : Response
{
    public bool claimed; // false while a reward waits
    public bool exploring;
    public int cost, cost_gems, skip_gems;
    public int total_time; // minutes
    public int entries, max_entries;
    public string type = "", end_date = "", reset_date = "";
    public int end_seconds, reset_seconds;

    protected override void UpdateInfo() => TasksManager.Instance.UpdateRuins(this);
}
