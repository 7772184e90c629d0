namespace Quelt.Art;

/// <summary>What stands on a button: icon, caption, price and currency, together in the middle.</summary>
public sealed class ButtonFace : Row
{
    readonly Image currency = Ui.Icon(null, 50).Hidden();

    public ButtonFace(string caption, Picture? icon = null)
    {
        (Gap, Justify, Padding) = (12, Justify.Center, new(22, 4, 22, 10));
        Caption.Text = caption;
        (Icon.Picture, Icon.Active) = (icon, icon is not null);
        AddRange([Icon, Caption, Price, currency]);
    }

    public Image Icon { get; } = Ui.Icon(null, 68);

    public Label Caption { get; } = new("", TextStyles.Caption);

    public Label Price { get; } = new Label("", TextStyles.Caption with { Wrap = false }).Hidden();

    public void ShowPrice(Picture icon, string price)
    {
        (currency.Picture, Price.Text) = (icon, price);
        currency.Active = Price.Active = true;
    }

    internal void Shrink()
    {
        Caption.Style = Caption.Style with { Size = 32 };
        Price.Style = Price.Style with { Size = 32 };
        Icon.Sized(52);
        currency.Sized(42);
        (Gap, Padding) = (8, new(16, 2, 16, 8));
    }
}
