using Quelt.Utils;

namespace Quelt;

/// <summary>An item on the shop's shelves, over its price.</summary>
public sealed class ShopCard : Column
{
    readonly QueltItem item;
    readonly ItemSlot slot = new();

    public ShopCard(QueltItem item)
    {
        (this.item, Gap) = (item, 4);
        var price = new Label(StatsManager.PrettyNumber(item.price), TextStyles.Value with { Size = 32, Color = Palette.Gold });
        AddRange([slot, Ui.Amount(Icons.Gold, price, 38).With(tag => tag.Justify = Justify.Center)]);
    }

    // The shelves outlast a visit, and the hero may have outgrown the lock since the last.
    protected override void OnEnable() => slot.SetItem(item, "shop");
}
