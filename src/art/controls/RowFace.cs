namespace Quelt.Art;

/// <summary>What stands on a row of a list: a picture in a well, a title over a subtitle, and what follows them.</summary>
public sealed class RowFace : Row
{
    const float PictureSize = 104;

    public RowFace(Picture? icon = null, string title = "", string subtitle = "")
    {
        (Icon.Picture, Title.Text, Subtitle.Text) = (icon, title, subtitle);
        (Gap, Padding, MinHeight) = (20, new(15, 10, Measures.WideGap, 10), Measures.RowHeight);
        Leading = new Node(Icon) { Background = Skins.Well, Padding = 7 }.Sized(PictureSize);
        Lines = new Column(Title, Subtitle) { Justify = Justify.Center };
        AddRange([Leading, Lines.Grow()]);
    }

    /// <summary>The well at the start; hide it, or put something else in it.</summary>
    public Node Leading { get; }

    public Image Icon { get; } = new();

    /// <summary>The title and the subtitle; more lines or a bar can be added.</summary>
    public Column Lines { get; }

    public Label Title { get; } = new("", TextStyles.RowTitle);

    public Label Subtitle { get; } = new("", TextStyles.Subtitle);

    /// <summary>For a name that a player has chosen: markup in the title is shown, not obeyed.</summary>
    public void ShowTitleVerbatim() => Title.Style = Title.Style with { Rich = false };
}
