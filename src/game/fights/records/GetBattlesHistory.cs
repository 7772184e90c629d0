using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The player's recent duels. They always fit one page.</summary>
public sealed class GetBattlesHistory : ListPage<BattleHistory>
{
    protected override void UpdateInfo() => FightManager.Instance.RefreshBattleHistory(this);
}
