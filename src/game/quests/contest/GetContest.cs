using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>A contest with one page of its ranking.</summary>
public sealed class GetContest : ListPage<PlayerContest>
{
    public Contest contest = new();
    public PlayerContest player = new();
    public bool show_player;
    public bool puzzle; // the contest has daily puzzles

    protected override void UpdateInfo() => ContestManager.Instance.ParseContest(this);
}
