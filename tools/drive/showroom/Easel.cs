namespace Quelt.Drive;

/// <summary>Holds a sheet on the stage at the sheet's own size, which may be larger than the canvas.</summary>
sealed class Easel(Node sheet) : Node(sheet)
{
    protected override void ArrangeChildren(Rect content)
    {
        foreach (var child in Children) child.Arrange(new Rect(Vector2.Zero, child.Measure(child.Width ?? content.Width)));
    }
}
