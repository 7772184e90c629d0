using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>A page of the guild's past wars.</summary>
public sealed class GetGuildWarsHistory : Response
{
    public bool last_page;
    public int page;
    public GuildBattleHistory[] list = [];

    protected override void UpdateInfo() => GuildWarsManager.Instance.RefreshBattleHistory(this);
}
