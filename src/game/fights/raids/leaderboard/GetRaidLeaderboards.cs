namespace Quelt.ServerMethods;

/// <summary>The best runs of one raid, from the first place down.</summary>
public sealed class GetRaidLeaderboards : Response
{
    public RaidLeaderboard[] raid_leaderboard = [];
    public string raid_name = "";

    protected override void UpdateInfo() => RaidsManager.Instance.setRaidLeaderboard(raid_leaderboard, raid_name);
}
