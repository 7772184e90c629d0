using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>A contest with one page of its ranking.</summary>
public sealed class GetContest : Response
{
    public Contest contest = new();
    public PlayerContest[] list = [];
    public PlayerContest player = new();
    public bool show_player, last_page;
    public int page;
    public bool puzzle; // the contest has daily puzzles

    protected override void UpdateInfo() => ContestManager.Instance.ParseContest(this);
}
