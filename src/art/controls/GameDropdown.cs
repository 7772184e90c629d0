/*
 * Supplies the looks of a dropdown, while the base class keeps the options and the chosen index. A
 * label repeats the chosen option's text and is rewritten on every state change.
 */
namespace Quelt.Art;

/// <summary>A sunken field that shows the chosen option and drops out the others.</summary>
public sealed class GameDropdown : Dropdown
{
    readonly Label chosen = Ui.Value();

    public GameDropdown(IReadOnlyList<string> options) : base(options)
    {
        // Needs at least one option, since an empty list has no first text to show.
        chosen.Text = options[0];
        Add(Ui.Row(chosen.Grow(), Ui.Icon(Marks.Down, 44)));
        (Height, Padding) = (96, (Measures.WideGap, 0));
        this.Styled(Surface.Well);
    }

    protected override void OnStateChanged()
    {
        chosen.Text = Options[Value];
        base.OnStateChanged();
    }

    /// <summary>
    /// The parameter hides the label field of the same name: here it tells whether this option is
    /// the current one, which turns its text gold and shows the tick.
    /// </summary>
    protected override Button BuildOption(string text, bool chosen)
    {
        var caption = Ui.Value(text).With(label => label.Color = chosen ? Palette.Gold : Palette.Text);
        var tick = Ui.Icon(Marks.Check, 44).With(mark => mark.Active = chosen);
        return new Button(Ui.Row(caption.Grow(), tick)) { Height = Measures.Touch, Padding = (Measures.WideGap, 0) }
            .Styled(Surface.Bare);
    }

    protected override Node BuildList(ScrollView options) => new(options) { Background = Skins.Popup, Padding = Measures.Gap };
}
