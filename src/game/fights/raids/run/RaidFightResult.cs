namespace Quelt.ServerMethods;

/// <summary>What came of one attack on a raid monster.</summary>
public sealed class RaidFightResult : Response
{
    public RaidAttack[] attacks = [];
    public int round;

    protected override void UpdateInfo() => RaidsManager.Instance.raidFight(attacks, round);
}
