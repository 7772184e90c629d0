namespace Quelt;

/// <summary>One line of a popup's stat list, with an arrow where the value has risen or fallen.</summary>
public sealed class ItemPopupStats : StatRow
{
    public const int Unchanged = 0, Risen = 1, Fallen = 2;

    public readonly Image statsUp = Ui.Icon(Marks.ArrowUp, 42);
    public readonly Image statsDown = Ui.Icon(Marks.ArrowDown, 42);

    public ItemPopupStats(string left, string right = "", int reforge_type = Unchanged)
    {
        MinHeight = 60;
        AddRange([statsUp, statsDown]);
        SetStats(left, right, reforge_type);
    }

    public Label leftTxt => Caption;
    public Label rightTxt => Value;

    public void SetStats(string left, string right, int reforge_type)
    {
        (leftTxt.Text, rightTxt.Text) = (left, right);
        (statsUp.Active, statsDown.Active) = (reforge_type == Risen, reforge_type == Fallen);
    }
}
