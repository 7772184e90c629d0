/*
 * Stacks its children in two passes: the first measures the fixed ones and adds up the flex, the
 * second places them all. Share carries each height from one pass to the other.
 */
namespace Quelt.Engine;

/// <summary>Children from top to bottom, each as tall as it would like; flexible ones share the height that is left.</summary>
public class Column(params IEnumerable<Node> children) : Flow(children)
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (size, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].InFlow) continue;
            var wanted = Children[i].Measure(availableWidth);
            size = new(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
            count++;
        }

        return size with { Y = size.Y + Gaps(count) };
    }

    protected override void ArrangeChildren(Rect content)
    {
        var (taken, flex, count) = (0f, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.InFlow) continue;
            // Flexible children are not measured; they count as 0 until the spare height is known.
            child.Share = child.Flex is null ? child.Measure(content.Width).Y : 0;
            (taken, flex, count) = (taken + child.Share, flex + (child.Flex ?? 0), count + 1);
        }

        // Never negative: children that are too tall run over the end instead of shrinking.
        var spare = Math.Max(0, content.Height - taken - Gaps(count));
        // Flexible children use up the spare height, so none is left for Justify to spread.
        var (y, gap) = Spread(flex > 0 ? 0 : spare, count);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.InFlow) continue;
            // With 180 to spare, flexes of 1 and 2 get 60 and 120. A flex of 0 gets no height.
            var height = child.Flex > 0 ? spare * child.Flex.Value / flex : child.Share;
            child.Place(new(content.X, content.Y + y, content.Width, height));
            y += height + gap;
        }

        PlaceFloatingChildren();
    }
}
