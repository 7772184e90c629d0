/*
 * Draws one offer as a tile that can be tapped, with picture, name and price, framed by the item's
 * grade. The constructor builds the fixed parts once; SetItem then fills them in and picks the
 * currency, so a tile is blank and does nothing until SetItem has run.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>An offer of the dungeon shop. A tap opens the item's popup, where it is bought.</summary>
public sealed class ItemBar : Button
{
    readonly SlotFace itemIcon = new();
    readonly Label itemName = Ui.Text("", TextStyles.Value with { Size = 32, Align = TextAlign.Center });
    readonly Label itemPrice = Ui.Value();
    readonly Image BlueShardIcon = Ui.Icon(PetPictures.BlueShard, 46), GemIcon = Ui.Icon(Icons.Gem, 46);

    public ItemBar()
    {
        var price = new Row(BlueShardIcon, GemIcon, itemPrice)
        {
            Background = Skins.WellPill, Gap = 10, Justify = Justify.Center, Padding = (12, 4),
        };
        Add(new Column(itemIcon.Sized(132), itemName, price) { Gap = 4, Padding = 14 });
        this.Styled(Surface.Row);
    }

    /// <param name="type">The currency: <see cref="PetsManager.InShards"/> or <see cref="PetsManager.InGems"/>.</param>
    public void SetItem(PetItem item, int type)
    {
        // Any type other than InGems counts as shards.
        var gems = type == PetsManager.InGems;
        (itemName.Text, itemIcon.Icon.Picture) = (item.name, PetsManager.GetSprite(item.sprite));
        itemIcon.SetGrade(item.FrameGrade);
        itemPrice.Text = $"{(gems ? item.gem_price : item.price)}";
        (GemIcon.Active, BlueShardIcon.Active) = (gems, !gems);
        // The popup gets the same currency flag as the price shown here, so both speak of one
        // currency.
        this.Named("itemButton").Does(() => PetsManager.Instance.SetItemPopup(item, PetsManager.ForSale, gems));
    }
}
