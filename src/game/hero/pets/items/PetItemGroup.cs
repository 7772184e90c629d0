using Quelt.Utils;

namespace Quelt;

/// <summary>Pet items of one kind under their label; hidden while the player owns none.</summary>
sealed class PetItemGroup : Column
{
    static readonly TextStyle NameStyle = TextStyles.CenteredNote with
    {
        Size = 28, MaxLines = 2, LineHeight = 1.1f, VerticalAlign = VerticalAlign.Top,
    };

    readonly Grid container = new(5) { Gap = 12 };
    readonly int type;

    /// <param name="type">The mode in which its items open the item popup.</param>
    public PetItemGroup(Picture icon, string label, int type)
    {
        (this.type, Gap, Active) = (type, 12, false);
        (Background, Padding) = (Skins.Panel, new(20, 28, 20, 28));
        AddRange([Ui.Row(Ui.Icon(icon, 72), Ui.Heading(label).Grow()), container]);
    }

    public void Show(IEnumerable<PetItem> items)
    {
        container.SetRows(items.Where(item => item.quantity > 0).Select(Tile));
        Active = container.Children.Count > 0;
    }

    Node Tile(PetItem item) => new Column(new PetItems(item, preview: false, type), new Label(item.name, NameStyle).Tall(72))
    {
        Gap = 4,
    };
}
