using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The record of a war, to be replayed.</summary>
public sealed class GetWarInfo : Response
{
    public WarLogInfo fight = new();

    protected override void UpdateInfo()
    {
        MenuManager.Instance.ToggleLoadingRotator(false, false);
        GuildWarsManager.Instance.ParseWarBattle(this);
    }
}
