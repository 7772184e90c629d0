namespace Quelt.ServerMethods;

/// <summary>The server has dealt with the claim of the daily reward.</summary>
public sealed class ClaimDailyReward : Response
{
    public bool success;

    protected override void UpdateInfo() => StatsManager.Instance.CloseDailyPopup();
}
