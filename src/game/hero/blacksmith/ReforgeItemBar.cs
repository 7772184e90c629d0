/*
 * Builds the row of one material and reports later changes of its state to
 * InventoryManager.SetReforgeItem. The constructor lays out the face first, then SetItem fills it
 * and connects the listener.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a reforge material; a tap chooses it and another lets it go.</summary>
public sealed class ReforgeItemBar : Toggle
{
    readonly RowFace face = new();
    readonly Label itemQuantity = Ui.Value();
    readonly Image chosenFrame = new Image(Skins.GoldFrame).Holding(Ui.Icon(Marks.Check, 48).At(Anchor.TopLeft, 4, -4));

    public ReforgeItemBar(ReforgeItem item, ToggleGroup group, bool turnedOn)
    {
        Group = group;
        AddRange([face.Holding(itemQuantity), chosenFrame]);
        face.Gap = 14;
        itemName.Style = TextStyles.Value;
        itemBonus.Style = TextStyles.Subtitle with { Size = 28, Color = Palette.Good };
        this.Styled(Surface.Row);
        SetItem(item, turnedOn);
    }

    Label itemName => face.Title;
    Label itemBonus => face.Subtitle;

    protected override void OnStateChanged()
    {
        // The frame with the check mark follows the state however it changes, also when the group
        // turns this row off.
        chosenFrame.Active = IsOn;
        base.OnStateChanged();
    }

    void SetItem(ReforgeItem item, bool turnedOn)
    {
        face.Icon.Picture = InventoryManager.Instance.GetItemByName(item.sprite);
        (itemName.Text, itemQuantity.Text) = (item.name, $"x{item.quantity}");
        // Type EpicChance with value 15 reads "Epic rarity chance +15%"; an unknown type shows the
        // bare number.
        itemBonus.Text = item.bonus_type switch
        {
            ReforgeItem.EpicChance => $"Epic rarity chance +{item.value}%",
            ReforgeItem.IncreasedChance => $"Increased chance +{item.value}%",
            _ => $"{item.value}",
        };
        // The state is set before the listener is added, so restoring the choice in a rebuilt list
        // is not reported as a new one.
        chosenFrame.Active = IsOn = turnedOn;
        onValueChanged.AddListener(_ => InventoryManager.Instance.SetReforgeItem(this, item.id, item.bonus_type));
    }
}
