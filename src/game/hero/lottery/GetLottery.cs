namespace Quelt.ServerMethods;

/// <summary>The player's tickets and the state of the boss lottery.</summary>
public sealed class GetLottery : GetChests
{
    protected override void UpdateInfo() => ChestsManager.Instance.ParseBossLottery(this);
}
