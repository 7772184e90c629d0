using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The reward calendar, and whether today's reward still waits.</summary>
public sealed class CheckDailyRewards : Response
{
    public DailyRewardItem[] list = [];
    public bool available;
    public int max_streak, refresh_seconds;
    public string refresh = "";

    protected override void UpdateInfo() => StatsManager.Instance.ParseDailyRewards(this);
}
