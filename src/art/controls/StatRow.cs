namespace Quelt.Art;

/// <summary>A sunken line with a name on the left and its value on the right.</summary>
public class StatRow : Row
{
    public StatRow(string name = "", string value = "", Picture? icon = null)
    {
        (Caption.Text, Value.Text) = (name, value);
        (Background, Padding, Gap, MinHeight) = (Skins.Well, (Measures.WideGap, 6), 14, 68);
        if (icon is not null) Add(Ui.Icon(icon, 50));
        AddRange([Caption, new Node { Flex = 1 }, Value]);
    }

    public Label Caption { get; } = new("", TextStyles.Subtitle with { Size = 34 });

    public Label Value { get; } = new("", TextStyles.Value with { Align = TextAlign.Right });
}
