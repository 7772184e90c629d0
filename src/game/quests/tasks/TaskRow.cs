namespace Quelt;

/// <summary>
/// What the rows of all task lists share: a picture, the lines that tell the task, and what follows at the end.
/// </summary>
public abstract class TaskRow : Node
{
    protected const float ButtonWidth = 196;

    protected readonly RowFace face = new() { MinHeight = 156 };
    readonly Image readyFrame = new Image(Skins.GoldFrame).Hidden();

    protected TaskRow()
    {
        Background = Skins.Raised;
        AddRange([face, readyFrame]);
    }

    protected static Node ClaimedMark() => new Row(
        Ui.Icon(Marks.Check, 44).With(check => check.Color = Palette.Good),
        Ui.Text("Claimed", TextStyles.Value with { Size = 32, Color = Palette.Good }))
    {
        Gap = 8, Justify = Justify.Center, Width = ButtonWidth, Active = false,
    };

    /// <summary>Frames a row whose reward waits, and lets one whose reward is taken fall back.</summary>
    protected void ShowState(bool waiting, bool taken)
    {
        readyFrame.Active = waiting;
        Background = taken ? Skins.Panel : Skins.Raised;
        face.Leading.Opacity = face.Lines.Opacity = taken ? 0.55f : 1;
    }
}
