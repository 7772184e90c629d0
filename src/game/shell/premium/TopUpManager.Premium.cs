/*
 * Fills both premium shop lists from one answer and opens the tab that it names; later presses on
 * a tab only switch between the filled lists.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class TopUpManager
{
    const int GeneralTab = 1, BundlesTab = 2;

    public void UpdatePremiumShop(GetPremiumShop info)
    {
        ChangeShopTab(info.tab);
        Menu.ToggleBundlePopup(false);
        premiumShopContainer.Show(info.items.Select(item => new PremiumItemDefault(item)));
        bundleShopContainer.Show(info.bundles.Select(bundle => new BundleShopItem(bundle)));
    }

    void ChangeShopTab(int tab)
    {
        // Tabs count from 1 and the strip from 0: Bundles, 2, selects index 1.
        shopTabs.Select(tab - GeneralTab);
        (premiumShopContainer.Active, bundleShopContainer.Active) = (tab == GeneralTab, tab == BundlesTab);
    }
}
