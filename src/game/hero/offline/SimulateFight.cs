namespace Quelt.ServerMethods;

/// <summary>A fight that costs and brings nothing: it only shows who would win.</summary>
public sealed class SimulateFight : Battle
{
    protected override void UpdateInfo() => FightManager.Instance.ParseSimulation(this);
}
