/*
 * Turns shape elements into Skia paths in their own coordinates. Outline parses path data directly
 * and leaves the other shapes to Trace; Opening merges the outlines of a clip path. The caller
 * owns the path that either returns and must dispose of it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>The outlines of shapes.</summary>
static class SvgShapes
{
    /// <summary>
    /// Must name the same elements that Outline can trace, since the painter calls Outline on
    /// whatever passes here.
    /// </summary>
    public static bool IsShape(XElement element) =>
        element.Name.LocalName is "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline";

    public static SKPath Outline(XElement shape)
    {
        if (shape.Name.LocalName == "path")
        {
            var data = shape.Text("d") ?? "";
            // Missing data gives an empty path; only data that Skia cannot parse is an error.
            return SKPath.ParseSvgPathData(data) ?? throw new FormatException($"This is no path: {data}");
        }

        using var outline = new SKPathBuilder();
        Trace(shape, outline);
        return outline.Detach();
    }

    /// <summary>The area that a clip path leaves open: all its shapes together.</summary>
    public static SKPath Opening(XElement clipPath)
    {
        SKPath? opening = null;
        foreach (var shape in clipPath.Elements())
        {
            var outline = Outline(shape);
            // The rule must be set before the union, which decides by it what lies inside each
            // outline.
            outline.FillType = SvgStyle.RuleOf(shape.Text("clip-rule"));
            outline.Transform(SvgValues.Transform(shape.Text("transform")));
            opening = opening?.Op(outline, SKPathOp.Union) ?? outline;
        }

        // A clip path without shapes yields an empty path, which hides all that is clipped by it.
        return opening ?? new SKPath();
    }

    static void Trace(XElement shape, SKPathBuilder outline)
    {
        var radii = new SKSize(Radius(shape, "rx", "ry"), Radius(shape, "ry", "rx"));
        switch (shape.Name.LocalName)
        {
            case "rect":
                var box = SKRect.Create(shape.Point("x", "y"), new SKSize(shape.Point("width", "height")));
                // A corner takes at most half a side: with a width of 40, a radius of 30 becomes
                // 20.
                outline.AddRoundRect(box, Math.Min(radii.Width, box.Width / 2), Math.Min(radii.Height, box.Height / 2));
                break;
            case "circle" or "ellipse":
                // An empty rectangle at the centre grows by the radii on each side: a circle at 10
                // with radius 5 spans 5 to 15.
                outline.AddOval(SKRect.Inflate(SKRect.Create(shape.Point("cx", "cy"), SKSize.Empty), radii.Width, radii.Height));
                break;
            case "line":
                outline.AddPoly([shape.Point("x1", "y1"), shape.Point("x2", "y2")], close: false);
                break;
            case "polygon" or "polyline":
                var corners = SvgValues.Numbers(shape.Text("points")).Chunk(2).Select(pair => new SKPoint(pair[0], pair[^1]));
                outline.AddPoly(corners.ToArray(), close: shape.Name.LocalName == "polygon");
                break;
            default:
                throw new FormatException($"Plain pictures have no element {shape.Name.LocalName}.");
        }
    }

    /// <summary>
    /// A rectangle with only one radius uses it for both axes, a circle falls through to r, and a
    /// shape with none gets 0.
    /// </summary>
    static float Radius(XElement shape, string own, string other) =>
        shape.Number(own) ?? shape.Number(other) ?? shape.Number("r") ?? 0;
}
