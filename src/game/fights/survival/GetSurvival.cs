namespace Quelt.ServerMethods;

/// <summary>What the survival panel shows.</summary>
public sealed class GetSurvival : Response
{
    public bool claimed; // the last chain's reward; only then may a new one start
    public int cost;
    public string type = "", description = "";
    public int entries, max_entries;
    public bool exploring;
    public string end_date = "", reset_date = "";
    public int end_seconds, reset_seconds;

    protected override void UpdateInfo() => SurvivalManager.Instance.UpdateSurvival(this);
}
