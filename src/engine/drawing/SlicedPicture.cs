/*
 * Maps nine cells of a source picture onto nine of the target, so that corners keep their size
 * while the rest stretches.
 */
using SkiaSharp;

namespace Quelt.Engine;

sealed class SlicedPicture(Picture source, Insets borders) : Picture(source.Name)
{
    public override Vector2 Size => Vector2.Zero;

    internal override void Render(SKCanvas canvas, Vector2 size)
    {
        for (var cell = 0; cell < 9; cell++) source.RenderRegion(canvas, Cell(cell, source.Size), Cell(cell, size));
    }

    Rect Cell(int cell, Vector2 size)
    {
        ReadOnlySpan<float> x = [0, borders.Left, size.X - borders.Right, size.X];
        ReadOnlySpan<float> y = [0, borders.Top, size.Y - borders.Bottom, size.Y];
        // Cells count row by row: 5 gives row 1, column 2, the middle of the right border.
        var (row, column) = Math.DivRem(cell, 3);
        return new(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
    }
}
