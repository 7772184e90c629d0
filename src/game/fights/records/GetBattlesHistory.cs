using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The player's recent duels. They always fit one page.</summary>
public sealed class GetBattlesHistory : Response
{
    public BattleHistory[] list = [];
    public bool last_page;
    public int page;

    protected override void UpdateInfo() => FightManager.Instance.RefreshBattleHistory(this);
}
