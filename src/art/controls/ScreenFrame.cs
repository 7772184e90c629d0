namespace Quelt.Art;

/// <summary>The frame of a screen: between the header and the navigation bar, a title bar and then a column of content.</summary>
public sealed class ScreenFrame : Node
{
    const float BarHeight = 92;

    readonly Row actions = new() { Gap = 12, Justify = Justify.End, MinWidth = BarHeight };
    readonly Button backButton = Ui.IconButton(Marks.Back, size: BarHeight);

    public ScreenFrame(Label title, IEnumerable<Node> children)
    {
        Title = title;
        Padding = new(Measures.Margin, Measures.HeaderHeight + 20, Measures.Margin, Measures.NavigationHeight + 20);
        BlocksPointer = true;
        var bar = Ui.Row(backButton.Does(Stage.Input.Back), title.Grow(), actions);
        bar.MinHeight = BarHeight;
        Add(Ui.Column([bar, .. children]));
    }

    public Label Title { get; }

    /// <summary>Adds buttons to the right end of the title bar.</summary>
    public ScreenFrame WithActions(params IEnumerable<Node> buttons)
    {
        actions.AddRange(buttons);
        return this;
    }
}
