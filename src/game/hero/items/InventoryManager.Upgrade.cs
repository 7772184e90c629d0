using Quelt.Utils;

namespace Quelt;

public sealed partial class InventoryManager
{
    const float UpgradePace = 0.1f;

    /// <summary>The last upgrade has been answered, so a held button may ask for the next.</summary>
    bool itemRefreshed;

    Routine? upgradeCoroutine;

    public void RefreshItemPopup(QueltItem item)
    {
        SetItemPopup(item, lastPopupType);
        itemRefreshed = true;
    }

    // The button is never hidden in passing: that would end the hold whose answer is being drawn.
    void OfferUpgrade(QueltItem item, bool offered)
    {
        var improvable = item.level < item.max_level;
        itemPopupUpgrade.Active = itemUpgradeInfo.Active = offered && improvable;
        itemUpgradeInfoMax.Active = offered && !improvable;
        ShowStock(itemPopupUpgradeCount, StatsManager.Instance.Stats.red_gems, item.up_gems);
        itemPopupUpgradePrice.Text = StatsManager.PrettyNumber(item.up_gold);
        itemPopupUpgrade.Bind(() => Upgrade(item.id), () => StartUpgrading(item.id));
    }

    void Upgrade(string itemId)
    {
        AskAbout("upgrade_item", itemId);
        itemRefreshed = false;
    }

    // The button owns the routine, so it cannot go on spending once the button is hidden.
    void StartUpgrading(string itemId)
    {
        StopUpgrading();
        itemRefreshed = true;
        upgradeCoroutine = itemPopupUpgrade.StartRoutine(upgradeItemLong(itemId));
    }

    void StopUpgrading() => upgradeCoroutine?.Stop();

    IEnumerable<Wait> upgradeItemLong(string itemId)
    {
        while (true)
        {
            if (itemRefreshed) Upgrade(itemId);
            yield return Wait.Seconds(UpgradePace);
        }
    }
}
