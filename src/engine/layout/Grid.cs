/*
 * Measuring and arranging walk the children alike: LineFrom gathers up to Columns in-flow
 * children, and its End is where the next line begins. Hidden and floating children advance End
 * without filling a cell. A line without in-flow children ends the walk, so an empty grid has no
 * lines.
 */
namespace Quelt.Engine;

/// <summary>Children in lines of equally wide cells. A line is as tall as its tallest child; the last may be justified.</summary>
public class Grid(int columns, params IEnumerable<Node> children) : Flow(children)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>Whether the lines share the grid's whole height equally instead.</summary>
    public bool FillsHeight { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        // Cells are fractions of a finite width, so an unbounded request is answered at MinWidth.
        // The result is the width used, not the width the children want.
        var width = float.IsFinite(availableWidth) ? availableWidth : MinWidth;
        var (height, lines) = (0f, 0);
        for (var line = LineFrom(0, width); line.Count > 0; line = LineFrom(line.End, width))
        {
            (height, lines) = (height + line.Height, lines + 1);
        }

        return new(width, height + Gaps(lines));
    }

    protected override void ArrangeChildren(Rect content)
    {
        var cell = CellWidth(content.Width);
        var sharedHeight = FillsHeight ? SharedHeight(content.Height) : default(float?);
        var (y, next) = (content.Y, 0);
        for (var line = LineFrom(0, content.Width); line.Count > 0; line = LineFrom(next, content.Width))
        {
            var height = sharedHeight ?? line.Height;
            // Room for the missing cells goes to Spread: one child in 3 columns, with cells of 100
            // and a gap of 10, leaves 2 * 110 = 220. A full line leaves 0.
            var (x, gap) = Spread((Columns - line.Count) * (cell + Gap), line.Count);
            for (; next < line.End; next++)
            {
                if (!Children[next].InFlow) continue;
                Children[next].Place(new(content.X + x, y, cell, height));
                x += cell + gap;
            }

            y += height + Gap;
        }

        PlaceFloatingChildren();
    }

    float CellWidth(float width) => Math.Max(0, width - Gaps(Columns)) / Columns;

    float SharedHeight(float height)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++) count += Children[i].InFlow ? 1 : 0;
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 lines. An empty grid counts as
        // one line, which keeps the divisor above zero.
        var lines = Math.Max(1, (count + Columns - 1) / Columns);
        return Math.Max(0, height - Gaps(lines)) / lines;
    }

    (int End, int Count, float Height) LineFrom(int index, float width)
    {
        var (count, height) = (0, 0f);
        for (; index < Children.Count && count < Columns; index++)
        {
            if (!Children[index].InFlow) continue;
            (count, height) = (count + 1, Math.Max(height, Children[index].Measure(CellWidth(width)).Y));
        }

        return (index, count, height);
    }
}
