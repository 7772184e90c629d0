/*
 * Shows one chest as a tile and passes that same Chest to ChestsManager.SetChestPopup on a tap.
 * The constructor builds the layout, then SetItem fills it once.
 */
namespace Quelt;

/// <summary>A chest in the list: its picture, its name and how many the player holds.</summary>
public sealed class ChestItem : Button
{
    const float NoneHeldOpacity = 0.45f;

    readonly Image image = new();
    readonly Image glow = new(Marks.Glow) { Color = Palette.Gold.WithAlpha(0.5f) };
    readonly Label title = Ui.Text("", TextStyles.Outlined with { Size = 32 });
    readonly Label QuantityTxt = Ui.Text("", TextStyles.Outlined with { Size = 40, Color = Palette.Gold });
    readonly Image timeIcon = Ui.Icon(Marks.Clock, 60).FloatAt(Anchor.TopLeft, 14, -14);

    public ChestItem(Chest item)
    {
        var tag = new Node(QuantityTxt) { Background = Skins.WellPill, Padding = (18, 4), MinWidth = 76 };
        AddRange(
        [
            new Column(new Node(glow, image.Inset(new(22, 44, 22, 0))).Grow(), title) { Padding = new(12, 12, 12, 22) },
            tag.FloatAt(Anchor.TopRight, -14, -14),
            timeIcon,
        ]);
        this.Tall(400).Styled(Surface.Row);
        SetItem(item);
    }

    void SetItem(Chest item)
    {
        (Name, title.Text, image.Picture) = (item.id, item.name, ChestsManager.GetSprite(item.sprite_closed));
        // The clock marks a chest that expires; the time left is counted only in the popup.
        timeIcon.Active = item.expiration;
        SetQuantity(item.quantity);
        this.Does(() => ChestsManager.Instance.SetChestPopup(item));
    }

    /// <summary>
    /// Zero or less takes away the glow and dims the picture and the number. Nothing here turns the
    /// dimming back, so a new quantity needs a new tile, as ParseChests makes for each chest.
    /// </summary>
    void SetQuantity(int quantity)
    {
        QuantityTxt.Text = $"{quantity}";
        glow.Active = quantity > 0;
        if (quantity <= 0) (image.Opacity, QuantityTxt.Color) = (NoneHeldOpacity, Palette.Muted);
    }
}
