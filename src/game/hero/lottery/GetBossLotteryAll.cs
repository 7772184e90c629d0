using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>One page of the players who have tickets in the lottery's pool.</summary>
public sealed class GetBossLotteryAll : ListPage<PlayerLottery>
{
    public PlayerLottery player = new();
    public bool show_player;
    public string description = "";

    protected override void UpdateInfo() => ChestsManager.Instance.ParseBossLotteryAll(this);
}
