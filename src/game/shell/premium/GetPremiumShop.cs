using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>What the premium shop sells for gems, its bundles, and which of the two to show.</summary>
public sealed class GetPremiumShop : Response
{
    public QueltItem[] items = [];
    public Bundle[] bundles = [];
    public int tab; // 1 general, 2 bundles

    protected override void UpdateInfo() => TopUpManager.Instance.UpdatePremiumShop(this);
}
