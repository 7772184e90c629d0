namespace Quelt.Art;

/// <summary>A row of a list that is tapped as a whole. Any other is a <see cref="RowFace"/> on the raised skin.</summary>
public class ListRow : Button
{
    public ListRow(Picture? icon = null, string title = "", string subtitle = "", params IEnumerable<Node> trailing)
    {
        Face = Add(new RowFace(icon, title, subtitle).Holding(trailing));
        this.Styled(Surface.Row);
    }

    public RowFace Face { get; }
}
