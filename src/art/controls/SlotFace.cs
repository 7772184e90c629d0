namespace Quelt.Art;

/// <summary>A square that holds one thing: its picture in the frame of its grade, with a count or level in the corner.</summary>
public sealed class SlotFace : Node
{
    public SlotFace(Picture? icon = null, int grade = 0, string count = "")
    {
        Aspect = 1;
        (Icon.Picture, Count.Text) = (icon, count);
        SetGrade(grade);
        AddRange([Frame, Icon.Inset(14), Count.At(Anchor.BottomEdge).Inset((12, 6))]);
    }

    public Image Frame { get; } = new(Skins.Grades[0]);

    public Image Icon { get; } = new();

    public Label Count { get; } = new("", TextStyles.Small with { Size = 32, Align = TextAlign.Right });

    /// <summary>A grade without a frame leaves the frame as it is.</summary>
    public void SetGrade(int grade) => Frame.Picture = Skins.Grades.ElementAtOrDefault(grade) ?? Frame.Picture;
}
