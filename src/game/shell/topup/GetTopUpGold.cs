namespace Quelt.ServerMethods;

/// <summary>The six gold offers: how much gold each gives, and for how many gems.</summary>
public sealed class GetTopUpGold : Response
{
    public int base1, base2, base3, base4, base5, base6;
    public int cost1, cost2, cost3, cost4, cost5, cost6;

    protected override void UpdateInfo() => TopUpManager.Instance.RefreshGoldStats(this);
}
