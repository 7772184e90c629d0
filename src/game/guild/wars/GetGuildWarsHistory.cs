using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>A page of the guild's past wars.</summary>
public sealed class GetGuildWarsHistory : ListPage<GuildBattleHistory>
{
    protected override void UpdateInfo() => GuildWarsManager.Instance.RefreshBattleHistory(this);
}
