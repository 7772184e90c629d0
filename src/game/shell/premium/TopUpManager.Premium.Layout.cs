/*
 * Builds the premium shop's screen, with tabs above two lists of which ChangeShopTab shows one;
 * the bundle list starts hidden, so the two do not stand together before the first answer.
 */
namespace Quelt;

public sealed partial class TopUpManager
{
    /// <summary>
    /// A field initializer cannot use this, so the handlers go through Instance, read at the press.
    /// </summary>
    readonly TabStrip shopTabs = new(
        new Tab("General", Icons.Gem).Named("generalTab").Does(() => Instance.ChangeShopTab(GeneralTab)),
        new Tab("Bundles", Icons.Gift).Named("bundleTab").Does(() => Instance.ChangeShopTab(BundlesTab)));

    readonly PagedList premiumShopContainer = new(Icons.Premium, "The shelves are empty today");
    readonly PagedList bundleShopContainer = new PagedList(Icons.Gift, "There are no bundles for you right now").Hidden();

    internal Node BuildPremiumScreen() => Ui.Screen(
            "Premium shop",
            Ui.Illustration(EconomyPictures.Jeweller).Tall(250),
            shopTabs,
            premiumShopContainer,
            bundleShopContainer)
        .WithActions(Ui.IconButton(Icons.FreeGems, size: 92).Opens("free_gems"));
}
