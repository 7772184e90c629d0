/*
 * Builds the popup of a single key or loot; SetRaidItemPopup fills the tile, the description and
 * the amount before it opens it.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    readonly Popup raidItemPopup = new();
    readonly Node itemPopupContainer = new();
    readonly Label itemPopupDescription = Ui.Centered();
    readonly StatRow itemPopupAmount = new();

    Popup BuildItemPopup() => raidItemPopup.Closable().Showing(
        new Node(Motion.Sunburst(Palette.Gold.WithAlpha(0.25f), 380), itemPopupContainer.Sized(230)).Tall(280),
        Ui.Scroll(itemPopupDescription),
        itemPopupAmount);
}
