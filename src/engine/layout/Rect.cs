/*
 * Geometry for layout, drawing and pointer hits, in values that stay unchanged. Right and Bottom
 * lie just outside, so rectangles that only share an edge do not overlap. Transform moves the
 * centre and sums the absolute extents of both sides: a quarter turn makes 40 by 20 into 20 by 40.
 */
namespace Quelt.Engine;

/// <summary>An upright rectangle, by its top left corner; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 topLeft, Vector2 size) : this(topLeft.X, topLeft.Y, size.X, size.Y) { }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 TopLeft => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => TopLeft + Size / 2;

    /// <summary>
    /// Negated so that a side that is not a number counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// A NaN point, which Node.ToLocal gives when its matrix has no inverse, fails these
    /// comparisons.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>Negative insets grow it.</summary>
    public Rect Shrink(Insets by) =>
        new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Horizontal), Math.Max(0, Height - by.Vertical));

    public Rect Intersect(Rect other)
    {
        var topLeft = Vector2.Max(TopLeft, other.TopLeft);
        // Disjoint rectangles get size zero, not a negative one: spans 0 to 10 and 20 to 30 give
        // 10 - 20, hence width 0 at 20.
        return new(topLeft, Vector2.Max(Vector2.Zero, Vector2.Min(TopLeft + Size, other.TopLeft + other.Size) - topLeft));
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other)
    {
        var topLeft = Vector2.Min(TopLeft, other.TopLeft);
        return new(topLeft, Vector2.Max(TopLeft + Size, other.TopLeft + other.Size) - topLeft);
    }

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Rect Transform(Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height);

    internal SkiaSharp.SKRect ToSkia() => new(X, Y, Right, Bottom);
}
