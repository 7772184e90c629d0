namespace Quelt.Engine;

// Where a node is drawn and how it looks. None of this moves its neighbours, so all of it is cheap to animate.
public partial class Node
{
    /// <summary>The offset from the place that layout gave it, with y upwards.</summary>
    public Vector2 Position { get; set => SetLook(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>A negative factor mirrors.</summary>
    public Vector2 Scale { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>Multiplies the opacity of everything beneath it as well.</summary>
    public float Opacity { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Stretched over the node, behind its content and children.</summary>
    public Picture? Background { get; set => SetLook(ref field, value); }

    /// <summary>Whether what reaches beyond the node's rectangle is cut off, for the eye and for the pointer.</summary>
    public bool Clips { get; set => SetLook(ref field, value); }

    /// <summary>Rounds the corners of the clipped area.</summary>
    public float ClipCorner { get; set => SetLook(ref field, value); }

    /// <summary>Lets pictures here and beneath stand between pixels: slow motion is smooth, edges are a little softer.</summary>
    public bool Smooth { get; set; }

    /// <summary>
    /// Lets new pictures here and beneath appear a frame or two late, instead of holding up the frame. In quick motion the eye
    /// notices a jerk, but not that.
    /// </summary>
    public bool PicturesMayLag { get; set => SetLook(ref field, value); }

    /// <summary>Whether the pointer stops at this node instead of reaching what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the pointer passes through this node and everything beneath it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The node's own rectangle: its top left corner is the origin and y grows downwards, as on the canvas.</summary>
    public Rect LocalBounds => new(0, 0, Size.X, Size.Y);

    /// <summary>The smallest upright rectangle of the canvas that holds the node.</summary>
    public Rect CanvasBounds => LocalBounds.Transform(LocalToCanvas);

    public Matrix3x2 LocalToCanvas => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToCanvas;

    Matrix3x2 LocalToParent
    {
        get
        {
            var placed = Matrix3x2.CreateTranslation(Slot.X + Position.X, Slot.Y - Position.Y);
            if (Scale == Vector2.One && Rotation == 0) return placed;
            var pivot = Size * (Pivot is { } share ? new Vector2(share.X, 1 - share.Y) : new Vector2(0.5f));
            var turned = Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation), pivot);
            return Matrix3x2.CreateScale(Scale, pivot) * turned * placed;
        }
    }

    /// <summary>A canvas point in the node's own coordinates; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) => Unapply(LocalToCanvas, canvasPoint);

    /// <summary>The <see cref="Position"/> at which a child anchored at the centre stands on a canvas point.</summary>
    public Vector2 PositionOf(Vector2 canvasPoint) => (ToLocal(canvasPoint) - ContentBounds.Center) * new Vector2(1, -1);

    public bool Contains(Vector2 canvasPoint) => ActiveInHierarchy && LocalBounds.Contains(ToLocal(canvasPoint));

    /// <summary>The topmost node that blocks the pointer at a point of the parent.</summary>
    internal Node? HitTest(Vector2 parentPoint)
    {
        if (!active || IgnoresPointer) return null;
        var point = Unapply(LocalToParent, parentPoint);
        var inside = LocalBounds.Contains(point);
        if (Clips && !inside) return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit) return hit;
        }

        return inside && BlocksPointer ? this : null;
    }

    /// <summary>Draws the node's own content, in its own coordinates, over its background and under its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Draws what lies over the children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    /// <summary>Whether children keep close enough to their rectangles to be skipped when those are out of sight.</summary>
    private protected virtual bool CullsChildren => false;

    internal void DrawTree(Painter painter)
    {
        if (!active || !(Opacity > 0)) return;
        var outer = painter.Enter(LocalToParent, Opacity, Smooth, PicturesMayLag);
        if (Parent is not { CullsChildren: true } || painter.IsVisible(LocalBounds.Shrink(-Painter.Overhang)))
        {
            if (Background is not null) painter.Draw(Background, LocalBounds);
            var outerClip = Clips ? painter.BeginClip(LocalBounds, ClipCorner) : default(Rect?);
            Draw(painter);
            foreach (var child in children) child.DrawTree(painter);
            DrawOver(painter);
            if (outerClip is { } clip) painter.EndClip(clip);
        }

        painter.Leave(outer);
    }

    /// <summary>Asks for the next frame to be drawn, if the node is shown.</summary>
    protected void Redraw()
    {
        if (activeInHierarchy) Stage.Redraw();
    }

    /// <summary>Stores a value that changes the node's look but not its size; says whether it changed.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        Redraw();
        return true;
    }

    static Vector2 Unapply(Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;
}
