namespace Quelt.Engine;

/// <summary>Sets a node's layout in passing, so that a tree of nodes made elsewhere still reads as one expression.</summary>
public static class Placing
{
    public static T Grow<T>(this T node, float share = 1) where T : Node => node.With(n => n.Flex = share);

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Wide(width).Tall(height);

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Wide<T>(this T node, float width) where T : Node => node.With(n => n.Width = width);

    public static T Tall<T>(this T node, float height) where T : Node => node.With(n => n.Height = height);

    /// <summary>Anchors the node and moves it from there, with y upwards.</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node =>
        node.With(n => (n.Anchor, n.Position) = (anchor, new(x, y)));

    /// <summary>As <see cref="At"/>, but over its siblings and the parent's padding, taking no room.</summary>
    public static T FloatAt<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node =>
        node.At(anchor, x, y).With(n => n.Floats = true);

    public static T Padded<T>(this T node, Insets padding) where T : Node => node.With(n => n.Padding = padding);

    public static T Inset<T>(this T node, Insets margin) where T : Node => node.With(n => n.Margin = margin);

    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Active = false);

    public static T Named<T>(this T node, string name) where T : Node => node.With(n => n.Name = name);

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node =>
        node.With(n => n.AddRange(children));

    public static T With<T>(this T node, Component component) where T : Node => node.With(n => n.AddComponent(component));

    public static T With<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }
}
