namespace Quelt;

/// <summary>One attribute of the stat-points popup, with a button for each amount that can be spent on it.</summary>
public sealed class AttributeRow : Column
{
    static readonly int[] Amounts = [1, 10, 100, 1000];

    readonly string caption;
    readonly Label text = Ui.Text("", TextStyles.RowTitle);
    readonly GameButton[] buttons;

    /// <param name="type">The attribute's name on the wire.</param>
    public AttributeRow(string type, Picture icon, string meaning)
    {
        caption = text.Text = type.ToUpperInvariant();
        buttons = [.. Amounts.Select(amount => Ui.Confirm($"+{amount}").Compact()
            .Named(amount == 1 ? $"{type}Popup" : $"{type}{amount}Popup")
            .Does(() => StatsManager.AddStatPoint(type, amount)))];
        (Background, Padding, Gap) = (Skins.Well, 18, 10);
        AddRange([Ui.Row(Ui.Icon(icon, 64), text.Grow(), Ui.Text(meaning, TextStyles.Subtitle)), Ui.Even(buttons)]);
    }

    public void Show(int value, int unspentPoints)
    {
        text.Text = $"{caption}: {value}";
        foreach (var (button, amount) in buttons.Zip(Amounts)) button.Interactable = unspentPoints >= amount;
    }
}
