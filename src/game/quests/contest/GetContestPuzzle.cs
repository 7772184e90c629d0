namespace Quelt.ServerMethods;

/// <summary>The state of today's two contest puzzles.</summary>
public sealed class GetContestPuzzle : Response
{
    public string description = "", refresh = "";
    public bool solved, solved_big;
    public int refresh_seconds, skip_cost;

    protected override void UpdateInfo() => ContestManager.Instance.ParsePuzzle(this);
}
