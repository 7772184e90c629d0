/*
 * Lays out the picture, name and amount of one reward and fills them once from the item; an amount
 * below 2 hides its label, so a single thing shows no "x1".
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>One line of a bundle's contents.</summary>
public sealed class BundleContent : Row
{
    readonly Image itemSprite = new();
    readonly Label itemName = Ui.Value(), itemAmount = Ui.Heading();

    public BundleContent(BundleItem item)
    {
        (Background, Padding, Gap) = (Skins.Well, (Measures.WideGap, 10), 20);
        AddRange([itemSprite.Sized(88), itemName.Grow(), itemAmount]);
        (itemName.Text, itemSprite.Picture) = (item.reward_name, MenuManager.GetSprite(item.reward_sprite));
        (itemAmount.Text, itemAmount.Active) = ($"x{item.reward_amount}", item.reward_amount >= 2);
    }
}
