namespace Quelt;

/// <summary>How much of a stage's gold or experience has been donated. A tap on it offers to give more.</summary>
sealed class DonationBar : Button
{
    readonly Bar bar;
    readonly string unit;
    readonly Image donateHint = Ui.Icon(Marks.Plus, 56), complete = Ui.Icon(Marks.Check, 56);

    public DonationBar(Picture icon, Picture fill, string unit)
    {
        (bar, this.unit, Height) = (new Bar(fill), unit, Measures.Touch);
        Add(Ui.Row(Ui.Icon(icon, 56), bar.Grow(), new Node(donateHint, complete).Sized(56)).Padded((Measures.Gap, 0)));
        this.Styled(Surface.Row);
    }

    /// <param name="reached">Whether the pet has come as far as this stage.</param>
    /// <param name="donate">What a tap does while something is lacking; none if the stage takes no donations.</param>
    public void Show(int donated, int needed, bool reached, Action? donate)
    {
        bar.Show(donated, needed);
        bar.Caption.Text = $"{donated}/{needed} {unit}";
        (donateHint.Active, complete.Active) = (reached && donated < needed, reached && donated >= needed);
        onClick.RemoveAllListeners();
        if (donateHint.Active && donate is not null) this.Does(donate);
    }
}
