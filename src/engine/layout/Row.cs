/*
 * ShareOut leaves each in-flow child's width in its Share, from which measuring finds the tallest
 * child and arranging places them all. Share holds only the latest answer, so both passes call
 * ShareOut for their own width before reading it.
 */
namespace Quelt.Engine;

/// <summary>
/// Children from left to right. Flexible ones share the width that is left; when there is too little, those without a
/// fixed width give way.
/// </summary>
public class Row(params IEnumerable<Node> children) : Flow(children)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (width, _) = ShareOut(availableWidth);
        var height = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            // Asked at the final share, because a child that was squeezed may need more height.
            if (Children[i].InFlow) height = Math.Max(height, Children[i].Measure(Children[i].Share).Y);
        }

        return new(width, height);
    }

    protected override void ArrangeChildren(Rect content)
    {
        var (width, count) = ShareOut(content.Width);
        var (x, gap) = Spread(content.Width - width, count);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.InFlow) continue;
            child.Place(new(content.X + x, content.Y, child.Share, content.Height));
            x += child.Share + gap;
        }

        PlaceFloatingChildren();
    }

    (float Width, int Count) ShareOut(float availableWidth)
    {
        var bounded = float.IsFinite(availableWidth);
        var (rigid, yielding, flex, count) = (0f, 0f, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.InFlow) continue;
            count++;
            // An unbounded width has no remainder to divide, so flexible children are then
            // measured like the others.
            var flexes = bounded && child.Flex is not null;
            child.Share = flexes ? 0 : child.Measure(availableWidth).X;
            if (flexes) flex += child.Flex ?? 0;
            else if (child.Width is null) yielding += child.Share;
            else rigid += child.Share;
        }

        var spare = availableWidth - rigid - yielding - Gaps(count);
        // With 300 available, 100 rigid, 250 yielding and gaps of 10, spare is -60 and squeeze 1 -
        // 60 / 250 = 0.76: the yielding children shrink to 190 and the row fits. Rigid children
        // keep their width even if they overflow.
        var squeeze = spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        var width = Gaps(count);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.InFlow) continue;
            // Of 200 spare, flex 1 and flex 3 get 50 and 150; a flex of 0 keeps its share of 0.
            if (bounded && child.Flex > 0) child.Share = Math.Max(0, spare) * child.Flex.Value / flex;
            else if (child.Width is null) child.Share *= squeeze;
            width += child.Share;
        }

        return (width, count);
    }
}
