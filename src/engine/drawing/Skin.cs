using SkiaSharp;

namespace Quelt.Engine;

/// <summary>A rounded surface of any size: a gradient from top to bottom within an optional rim and outline.</summary>
public sealed class Skin(Color top, Color bottom) : Picture("skin")
{
    const float GlossCorner = 4;

    public Skin(Color color) : this(color, color) { }

    public Color Top => top;

    public Color Bottom => bottom;

    /// <summary>The radius of the corners; anything over half the height makes a pill.</summary>
    public float Corner { get; init; }

    /// <summary>The outermost line.</summary>
    public (float Width, Color Color) Outline { get; init; }

    /// <summary>A line within the outline, with a gradient of its own.</summary>
    public (float Width, Color Top, Color Bottom) Rim { get; init; }

    /// <summary>A band of shade along the bottom that makes the surface look thick.</summary>
    public (float Height, Color Color) Lip { get; init; }

    /// <summary>The opacity of a streak of light along the top.</summary>
    public float Gloss { get; init; }

    /// <summary>Whether the gradient runs from left to right instead.</summary>
    public bool Sideways { get; init; }

    public override Vector2 Size => Vector2.Zero;

    /// <summary>The same shape with other colours.</summary>
    public Skin Recoloured(Func<Color, Color> change) => new(change(top), change(bottom))
    {
        Corner = Corner,
        Outline = Outline,
        Rim = (Rim.Width, change(Rim.Top), change(Rim.Bottom)),
        Lip = Lip,
        Gloss = Gloss,
        Sideways = Sideways,
    };

    internal override void Render(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var edge = Outline.Width + Rim.Width;
        // Each layer reaches a little under the next, so that no seam shows between them.
        using var face = Shape(size, edge - Math.Min(edge, 1));
        Shade(paint, top, bottom, Sideways ? new(size.X, 0) : new(0, size.Y));
        canvas.DrawRoundRect(face, paint);
        DrawRelief(canvas, paint, size, face, edge);
        Shade(paint, Rim.Top, Rim.Bottom, new(0, size.Y));
        if (Rim.Width > 0) DrawRing(canvas, paint, size, Math.Max(0, Outline.Width - 1), edge);
        Shade(paint, Outline.Color, Outline.Color, default);
        if (Outline.Width > 0) DrawRing(canvas, paint, size, 0, Outline.Width);
    }

    internal override float? EndWidth(float height) =>
        Sideways ? null : Math.Min(Corner, height / 2) + Outline.Width + Rim.Width + GlossCorner;

    void DrawRelief(SKCanvas canvas, SKPaint paint, Vector2 size, SKRoundRect face, float edge)
    {
        if (Lip.Height > 0)
        {
            using var raised = new SKRoundRect(face);
            raised.Offset(0, -Lip.Height - 1);
            canvas.Save();
            canvas.ClipRoundRect(raised, SKClipOperation.Difference, antialias: true);
            Shade(paint, Lip.Color, Lip.Color, default);
            canvas.DrawRoundRect(face, paint);
            canvas.Restore();
        }

        if (Gloss <= 0) return;
        var side = edge + Math.Min(Corner, size.Y / 2) * 0.6f;
        var thickness = Math.Min(7, size.Y / 6);
        Shade(paint, Color.White.WithAlpha(Gloss), Color.White.WithAlpha(Gloss), default);
        var streak = SKRect.Create(side, edge + thickness * 0.6f, Math.Max(0, size.X - 2 * side), thickness);
        canvas.DrawRoundRect(streak, GlossCorner, GlossCorner, paint);
    }

    void DrawRing(SKCanvas canvas, SKPaint paint, Vector2 size, float from, float to)
    {
        using SKRoundRect outer = Shape(size, from), inner = Shape(size, to);
        canvas.DrawRoundRectDifference(outer, inner, paint);
    }

    SKRoundRect Shape(Vector2 size, float inset)
    {
        var corner = Math.Min(Corner, Math.Min(size.X, size.Y) / 2);
        return new(new Rect(Vector2.Zero, size).Shrink(inset).ToSkia(), Math.Max(0, corner - inset));
    }

    static void Shade(SKPaint paint, Color from, Color to, SKPoint end)
    {
        using var gradient = from == to
            ? null
            : SKShader.CreateLinearGradient(default, end, [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        paint.Color = gradient is null ? from.ToSkia() : SKColors.White;
    }
}
