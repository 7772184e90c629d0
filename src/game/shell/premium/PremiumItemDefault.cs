/*
 * Shows a special item with its picture, name, description and gem price; its button only opens
 * the item popup, told that the item comes from the gem shop.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a special item that is sold for gems.</summary>
public sealed class PremiumItemDefault : Row
{
    readonly Image image = new();
    readonly Label mainText = Ui.Text("", TextStyles.Body with { Size = 33, Weight = FontWeight.SemiBold });
    readonly GameButton goTo = Ui.Gem("").Tall(100);

    public PremiumItemDefault(QueltItem item)
    {
        (Background, Padding, Gap) = (Skins.Raised, Measures.Gap, 20);
        // A grade outside the list takes the nearest frame instead of throwing: -1 gets the first,
        // and one past the end gets the last.
        var frame = Skins.Grades[Math.Clamp(item.grade, 0, Skins.Grades.Count - 1)];
        AddRange([new Node(image) { Background = frame, Padding = 12 }.Sized(136), mainText.Grow(), goTo.Wide(230)]);
        mainText.Text = $"{item.p_name}\n<color=#BEB5B6>{item.p_desc}</color>";
        image.Picture = InventoryManager.Instance.GetItemByName(item.sprite);
        goTo.Priced(Icons.Gem, StatsManager.PrettyNumber(item.price));
        goTo.Does(() => InventoryManager.Instance.SetItemPopup(item, "premium_gems"));
    }
}
