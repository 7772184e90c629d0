/*
 * Lays out a button's icon, caption and price tag in one centred row, with the tag hidden until
 * ShowPrice turns it on. ShowPrice, Shrink and each update end in DressTag, which restyles the tag
 * only when its background disagrees with the texts. A caption or price text set from outside is
 * therefore picked up by the next update.
 */
namespace Quelt.Art;

/// <summary>What stands on a button: icon, caption, price and currency, together in the middle.</summary>
public sealed class ButtonFace : Row
{
    static readonly Skin TagPlate = new(Palette.Ink.WithAlpha(0.5f)) { Corner = Skins.Pill };

    readonly Image currency = Ui.Icon(null, 50);
    readonly Row tag = new() { Gap = 8, Anchor = Anchor.Middle, Active = false };
    Insets tagPadding = new(24, 6, 14, 6);

    public ButtonFace(string caption, Picture? icon = null)
    {
        (Gap, Justify, Padding) = (12, Justify.Center, new(22, 4, 22, 10));
        Caption.Text = caption;
        (Icon.Picture, Icon.Active) = (icon, icon is not null);
        AddRange([Icon, Caption, tag.Holding(Price, currency)]);
    }

    public Image Icon { get; } = Ui.Icon(null, 68);

    public Label Caption { get; } = new("", TextStyles.Caption);

    public Label Price { get; } = new Label("", TextStyles.Caption with { Wrap = false }).Hidden();

    public void ShowPrice(Picture icon, string price)
    {
        (currency.Picture, Price.Text) = (icon, price);
        tag.Active = Price.Active = true;
        DressTag();
    }

    internal void Shrink()
    {
        Caption.Style = Caption.Style with { Size = 32 };
        Price.Style = Price.Style with { Size = 32 };
        Icon.Sized(52);
        currency.Sized(42);
        (Gap, Padding) = (8, new(16, 2, 16, 8));
        (tag.Gap, tag.Background, tag.Padding, tagPadding) = (4, null, 0, new(16, 3, 8, 3));
        // The plate was cleared above so that this call puts it back where it is needed; with it
        // still on, DressTag would return early and leave the padding at 0.
        DressTag();
    }

    protected override void OnUpdate() => DressTag();

    // A price that follows a caption stands on a plate of its own, or the two would read as one phrase.
    void DressTag()
    {
        var apart = Caption.Text.Length > 0 && Price.Text.Length > 0;
        if (apart == (tag.Background == TagPlate)) return;
        tag.Background = apart ? TagPlate : null;
        tag.Padding = apart ? tagPadding : 0;
        // Half the row's gap: 6 for a gap of 12, 4 once Shrink has made it 8.
        tag.Margin = new(Left: apart ? Gap / 2 : 0);
    }
}
