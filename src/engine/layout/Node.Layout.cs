namespace Quelt.Engine;

// Layout asks each node how large it would be at a given width, then gives it a rectangle. Both answers are kept
// until something in or beneath the node changes.
public partial class Node
{
    (float Width, Vector2 Size) measured = Unmeasured, measuredBefore = Unmeasured;

    static (float, Vector2) Unmeasured => (float.NaN, default);

    /// <summary>A fixed width; without one the node fills its room or, when anchored, fits its content.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Width over height: the node becomes the largest such rectangle that its room holds.</summary>
    public float? Aspect { get; set => SetLayout(ref field, value); }

    /// <summary>The node's share of the room that the other children of a row or column leave over.</summary>
    public float? Flex { get; set => SetLayout(ref field, value); }

    /// <summary>Takes no room and adds nothing to the parent's size: it lies over its siblings, where its anchor says.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    public Anchor Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// The point of the node, from (0, 0) bottom left to (1, 1) top right, that stands on its anchor and about which it
    /// turns and scales. Without one the node keeps inside its room and turns about its centre.
    /// </summary>
    public Vector2? Pivot { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>The size that the last layout gave the node.</summary>
    public Vector2 Size => Slot.Size;

    /// <summary>The node's own rectangle less its padding.</summary>
    public Rect ContentBounds => LocalBounds.Shrink(Padding);

    /// <summary>Where the last layout put the node in its parent, before <see cref="Position"/> moves it.</summary>
    public Rect Slot { get; private set; }

    internal bool NeedsLayout { get; private set; } = true;

    /// <summary>Scratch space of the parent: the length it has given this node along its main axis.</summary>
    internal float Share { get; set; }

    internal bool InFlow => active && !Floats;

    /// <summary>The size the node would like, margin included, when at most so much width is to be had.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (measuredBefore.Width == availableWidth) (measured, measuredBefore) = (measuredBefore, measured);
        if (measured.Width != availableWidth)
        {
            measuredBefore = measured;
            measured = (availableWidth, MeasureBox(Math.Max(0, availableWidth - Margin.Horizontal)) + Margin.Size);
        }

        return measured.Size;
    }

    /// <summary>Sizes and sets the node within the room that its parent gives it, by its margin, anchor and pivot.</summary>
    public void Place(Rect room)
    {
        var inner = room.Shrink(Margin);
        var size = SizeWithin(inner.Size, room.Width);
        var anchor = new Vector2(Anchor.X ?? 0.5f, 1 - (Anchor.Y ?? 0.5f));
        var pivot = Pivot is { } own ? new Vector2(Anchor.X is null ? 0.5f : own.X, Anchor.Y is null ? 0.5f : 1 - own.Y) : anchor;
        Arrange(new Rect(inner.TopLeft + inner.Size * anchor - size * pivot, size));
    }

    /// <summary>Gives the node exactly this rectangle of its parent and lays out its children.</summary>
    public void Arrange(Rect slot)
    {
        var resized = slot.Size != Size;
        Slot = slot;
        if (!resized && !NeedsLayout) return;
        NeedsLayout = false;
        ArrangeChildren(ContentBounds);
    }

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.active ? node.Parent : null)
        {
            node.measured = node.measuredBefore = Unmeasured;
            node.NeedsLayout = true;
        }

        Redraw();
    }

    /// <summary>The size of what the node holds, without its padding, when at most so much width is to be had.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.InFlow) size = Vector2.Max(size, child.Measure(availableWidth));
        }

        return size;
    }

    /// <summary>Places the children; called when the node's size or anything beneath it has changed.</summary>
    protected virtual void ArrangeChildren(Rect content)
    {
        foreach (var child in children)
        {
            if (child.active) child.Place(child.Floats ? LocalBounds : content);
        }
    }

    /// <summary>Stores a value that may change the node's size; says whether it changed.</summary>
    protected bool SetLayout<T>(ref T field, T value)
    {
        if (!SetLook(ref field, value)) return false;
        InvalidateLayout();
        return true;
    }

    private protected void PlaceFloatingChildren()
    {
        foreach (var child in children)
        {
            if (child is { active: true, Floats: true }) child.Place(LocalBounds);
        }
    }

    Vector2 MeasureBox(float availableWidth)
    {
        if (Width is { } fixedWidth && Height is { } fixedHeight) return new(fixedWidth, fixedHeight);
        var room = Width ?? Math.Min(availableWidth, MaxWidth);
        if (Aspect is { } aspect) return FitAspect(aspect, float.IsFinite(room) || Height is not null ? room : 0, MaxHeight);

        var wanted = MeasureContent(Math.Max(0, room - Padding.Horizontal)) + Padding.Size;
        return new(Width ?? Limit(Math.Min(wanted.X, room), MinWidth, MaxWidth), Height ?? Limit(wanted.Y, MinHeight, MaxHeight));
    }

    Vector2 SizeWithin(Vector2 inner, float outerWidth)
    {
        if (Aspect is { } aspect) return FitAspect(aspect, Width ?? Math.Min(inner.X, MaxWidth), Math.Min(inner.Y, MaxHeight));
        var fits = Anchor.X is not null && Width is null || Anchor.Y is not null && Height is null;
        var wanted = fits ? Vector2.Min(Measure(outerWidth) - Margin.Size, inner) : inner;
        return new(
            Width ?? Limit(Anchor.X is null ? inner.X : wanted.X, MinWidth, MaxWidth),
            Height ?? Limit(Anchor.Y is null ? inner.Y : wanted.Y, MinHeight, MaxHeight));
    }

    Vector2 FitAspect(float aspect, float width, float height)
    {
        var fitted = Width ?? Math.Min(width, (Height ?? height) * aspect);
        return new(fitted, fitted / aspect);
    }

    static float Limit(float length, float min, float max) => Math.Max(min, Math.Min(length, max));
}
