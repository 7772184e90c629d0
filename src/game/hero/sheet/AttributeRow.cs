namespace Quelt;

/// <summary>One attribute of the stat-points popup, with a button for each amount that can be spent on it.</summary>
public sealed class AttributeRow : Column
{
    readonly string caption;
    readonly Label text = Ui.Text("", TextStyles.RowTitle);
    readonly (GameButton Button, int Amount)[] offers;

    /// <param name="type">The attribute's name on the wire.</param>
    /// <param name="effect">What a point of it is good for.</param>
    public AttributeRow(string type, Picture icon, string meaning, string effect)
    {
        caption = text.Text = type.ToUpperInvariant();
        text.Name = $"{type}TextPopup";
        offers = [.. StatSpending.All.Where(spending => spending.Type == type).Select(Offer)];
        (Background, Padding, Gap) = (Skins.Well, 18, 10);
        AddRange(
        [
            Ui.Row(Ui.Icon(icon, 64), text.Grow(), Ui.Text(meaning, TextStyles.Subtitle with { Color = Palette.Gold })),
            Ui.Text(effect, TextStyles.Subtitle),
            Ui.Even(offers.Select(offer => offer.Button)),
        ]);
    }

    public void Show(int value, int unspentPoints)
    {
        text.Text = $"{caption}: {value}";
        foreach (var (button, amount) in offers) button.Interactable = unspentPoints >= amount;
    }

    static (GameButton, int) Offer(StatSpending spending) => (
        Ui.Confirm($"+{spending.Amount}").Compact().Named($"{spending.Name}Popup")
            .Does(() => StatsManager.AddStatPoint(spending.Name)),
        spending.Amount);
}
