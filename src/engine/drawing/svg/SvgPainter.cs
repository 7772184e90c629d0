/*
 * Walks the element tree and draws it on a canvas. Draw places an element, merges its style with
 * the inherited one and hands both to DrawGroup or DrawShape; DrawGroup comes back to Draw for its
 * children and for what a use element refers to. Both paints are shared by the whole walk, so a
 * step must leave no setting behind that the next does not overwrite. Disposing frees the paints
 * but not the canvas.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Draws the elements of one document on a canvas.</summary>
sealed class SvgPainter(XElement root, SKCanvas canvas) : IDisposable
{
    /// <summary>
    /// A lookup, unlike a dictionary, accepts elements without an id and repeated ids; Find takes
    /// the first in document order.
    /// </summary>
    readonly ILookup<string?, XElement> byId = root.Descendants().ToLookup(element => element.Text("id"));
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint veil = new();

    public void Draw(XElement element, SvgStyle inherited)
    {
        var kind = element.Name.LocalName;
        // These draw nothing where they stand and only take effect when another element refers to
        // them.
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient") return;

        // Place, the layers and a use element each may save the canvas, so the depth is noted here
        // rather than the saves counted.
        var depth = canvas.SaveCount;
        Place(element);
        var (style, opacity) = (inherited.Within(element), element.Number("opacity") ?? 1);
        if (kind is "svg" or "g" or "use") DrawGroup(element, style, opacity);
        else DrawShape(element, style, opacity);
        canvas.RestoreToCount(depth);
    }

    public void Dispose()
    {
        paint.Dispose();
        veil.Dispose();
    }

    XElement Find(string? id) =>
        byId[id ?? ""].FirstOrDefault() ?? throw new FormatException($"It refers to {id}, which it lacks.");

    void Place(XElement element)
    {
        if (element.Text("transform") is { } transform)
        {
            canvas.Save();
            canvas.Concat(SvgValues.Transform(transform));
        }

        // The clip comes after the transform and so lies in the element's transformed coordinates.
        if (SvgValues.Reference(element.Text("clip-path")) is not { } clip) return;
        using var opening = SvgShapes.Opening(Find(clip));
        canvas.Save();
        canvas.ClipPath(opening, antialias: true);
    }

    void DrawGroup(XElement group, SvgStyle style, float opacity)
    {
        // The children are blended together first and faded once, so that overlapping ones do not
        // show through each other.
        if (opacity < 1) BeginLayer(opacity, Reach(group, style));
        foreach (var child in group.Elements()) Draw(child, style);
        if (group.Name.LocalName != "use") return;

        canvas.Save();
        canvas.Translate(group.Point("x", "y"));
        // Matching the local name accepts href with or without a namespace prefix. The leading #
        // is cut off; without the attribute, Find throws.
        Draw(Find(group.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value[1..]), style);
    }

    void DrawShape(XElement shape, SvgStyle style, float opacity)
    {
        using var outline = SvgShapes.Outline(shape);
        outline.FillType = style.FillRule;

        // A layer is costly, and only needed where the fill would otherwise show through the stroke.
        if (opacity < 1 && style.Fills && style.Strokes)
        {
            // The layer now carries the opacity. Were it applied to the paint as well, 0.5 would
            // come out as 0.25.
            BeginLayer(opacity, Reach(outline, style));
            opacity = 1;
        }

        if (style.Fills) Paint(outline, SKPaintStyle.Fill, style.Fill, style.FillOpacity * opacity);
        if (!style.Strokes) return;

        using var dashes = style.Dashes == SvgStyle.None ? null : Dashes(SvgValues.Numbers(style.Dashes));
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (style.StrokeWidth, style.Cap, style.Join);
        paint.PathEffect = dashes;
        Paint(outline, SKPaintStyle.Stroke, style.Stroke, style.StrokeOpacity * opacity);
        // The paint outlives the effect, which is disposed of on return, and the next fill must
        // not be dashed.
        paint.PathEffect = null;
    }

    /// <summary>A rectangle beyond which an element draws nothing, in its own coordinates; null if unknown.</summary>
    static SKRect? Reach(XElement element, SvgStyle style)
    {
        if (SvgShapes.IsShape(element))
        {
            using var outline = SvgShapes.Outline(element);
            return Reach(outline, style);
        }

        SKRect? reach = null;
        foreach (var child in element.Elements())
        {
            // One child of unknown reach, such as an empty group or a use element without
            // children, makes the whole unknown, and the layer is then unbounded.
            if (Reach(child, style.Within(child)) is not { } own) return null;
            var placed = SvgValues.Transform(child.Text("transform")).MapRect(own);
            // Starting from the first child instead of an empty rectangle keeps the origin from
            // being drawn in.
            reach = SKRect.Union(reach ?? placed, placed);
        }

        return reach;
    }

    // A pointed join may stand out by twice the stroke's width.
    static SKRect Reach(SKPath outline, SvgStyle style) =>
        SKRect.Inflate(outline.Bounds, 2 * style.StrokeWidth, 2 * style.StrokeWidth);

    /// <summary>
    /// Skia needs an even count of lengths. Doubling turns 5 3 2 into 5 3 2 5 3 2 and leaves the
    /// pattern of an even list as it was.
    /// </summary>
    static SKPathEffect Dashes(float[] lengths) => SKPathEffect.CreateDash([.. lengths, .. lengths], 0);

    void BeginLayer(float opacity, SKRect? bounds)
    {
        veil.Color = Color.White.WithAlpha(opacity).ToSkia();
        if (bounds is { } area) canvas.SaveLayer(area, veil);
        else canvas.SaveLayer(veil);
    }

    void Paint(SKPath outline, SKPaintStyle manner, string ink, float opacity)
    {
        using var gradient = SvgValues.Reference(ink) is { } id ? SvgGradients.Shader(Find(id), outline.TightBounds) : null;
        // A shader replaces the paint's colour but keeps its alpha, so white serves only to carry
        // the opacity.
        paint.Color = gradient is null ? SvgValues.Color(ink, opacity) : Color.White.WithAlpha(opacity).ToSkia();
        (paint.Style, paint.Shader) = (manner, gradient);
        canvas.DrawPath(outline, paint);
    }
}
