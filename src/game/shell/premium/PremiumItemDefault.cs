using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a special item that is sold for gems.</summary>
public sealed class PremiumItemDefault : Row
{
    readonly Image image = new();
    readonly Label mainText = Ui.Text("", TextStyles.Body with { Size = 33, Weight = FontWeight.SemiBold });
    readonly GameButton goTo = Ui.Gem("").Compact();

    public PremiumItemDefault(QueltItem item)
    {
        (Background, Padding, Gap) = (Skins.Raised, Measures.Gap, 20);
        AddRange([new Node(image) { Background = Skins.Well, Padding = 8 }.Sized(124), mainText.Grow(), goTo.Wide(210)]);
        mainText.Text = $"{item.p_name}\n<color=#BEB5B6>{item.p_desc}</color>";
        image.Picture = InventoryManager.Instance.GetItemByName(item.sprite);
        goTo.Priced(Icons.Gem, StatsManager.PrettyNumber(item.price));
        goTo.Does(() => InventoryManager.Instance.SetItemPopup(item, "premium_gems"));
    }
}
