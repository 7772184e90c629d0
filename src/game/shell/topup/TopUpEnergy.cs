namespace Quelt.ServerMethods;

/// <summary>The energy was filled; the next stats show it.</summary>
public sealed class TopUpEnergy : Response
{
    public bool success;

    protected override void UpdateInfo() => FightManager.Instance.energyRenewed = false;
}
