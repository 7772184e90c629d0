namespace Quelt.Engine;

/// <summary>
/// Where a node stands in the room its parent gives it: per axis a share from 0 (left, bottom) to 1 (right, top), at which
/// it takes the size of its content, or none, to fill that axis.
/// </summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static Anchor Fill => default;
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor TopLeft => new(0, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor BottomRight => new(1, 0);

    /// <summary>Along the whole top edge.</summary>
    public static Anchor TopEdge => new(null, 1);
    public static Anchor BottomEdge => new(null, 0);
    public static Anchor LeftEdge => new(0, null);
    public static Anchor RightEdge => new(1, null);

    /// <summary>The whole width, halfway down.</summary>
    public static Anchor Middle => new(null, 0.5f);
}
