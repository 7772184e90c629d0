/*
 * Fills the item popup and opens it, for a key or loot whose tile was tapped.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    /// <summary>
    /// The first case that fits wins: loot just won, then items held, then possible loot, where 2
    /// and 5 give "2-5" but 3 and 3 give "3".
    /// </summary>
    public void SetRaidItemPopup(RaidItem item, bool loot)
    {
        (raidItemPopup.Title.Text, itemPopupDescription.Text) = (item.name, item.description);
        (itemPopupAmount.Caption.Text, itemPopupAmount.Value.Text) = item switch
        {
            _ when loot => ("You Get", $"{item.amount}"),
            { exist: true } => ("You Have", $"{item.amount}"),
            _ when item.amount_min == item.amount_max => ("You Can Get", $"{item.amount_min}"),
            _ => ("You Can Get", $"{item.amount_min}-{item.amount_max}"),
        };
        itemPopupContainer.SetChildren(RaidItemPref.Face(item));
        raidItemPopup.Active = true;
    }
}
