namespace Quelt.ServerMethods;

/// <summary>The shaman's prices for a full heal.</summary>
public sealed class GetShamanInfo : Response
{
    public int goldCost, energyCost;
    public int lastCost; // a fee for the auto-fight tally
    public bool active; // healing is possible now

    protected override void UpdateInfo()
    {
        StatsManager.Instance.UpdateShamanButtons(goldCost, energyCost, active);
        FightManager.Instance.healRenewed = false;
        FightManager.Instance.addShamanCost(lastCost);
    }
}
