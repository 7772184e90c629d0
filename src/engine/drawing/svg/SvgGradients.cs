/*
 * Builds the Skia shader for one gradient element. Its children are all read as stops, and its
 * matrix carries the gradient's coordinates into those of the painted shape. The caller owns the
 * shader and must dispose of it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>The shaders of linear and radial gradients.</summary>
static class SvgGradients
{
    /// <param name="bounds">Those of the painted shape, over which a gradient is stretched unless it says otherwise.</param>
    public static SKShader Shader(XElement gradient, SKRect bounds)
    {
        var stops = gradient.Elements().ToList();
        var colors = stops.Select(stop => SvgValues.Color(stop.Text("stop-color") ?? "#000", stop.Number("stop-opacity") ?? 1));
        var offsets = stops.Select(stop => stop.Number("offset") ?? 0).ToArray();
        var place = SvgValues.Transform(gradient.Text("gradientTransform"));
        if (gradient.Text("gradientUnits") != "userSpaceOnUse")
        {
            // Runs after the gradient's own transform, which therefore works in the unit square.
            // With bounds from 10 and 200 wide, an x of 0.5 lands at 110.
            place = place.PostConcat(SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top));
        }

        // Missing coordinates count in the unit square: a linear gradient runs from left to right,
        // a radial one from the middle to the edges.
        return gradient.Name.LocalName switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                gradient.Point("x1", "y1"), new(gradient.Number("x2") ?? 1, gradient.Number("y2") ?? 0),
                colors.ToArray(), offsets, SKShaderTileMode.Clamp, place),
            "radialGradient" => SKShader.CreateRadialGradient(
                gradient.Point("cx", "cy", otherwise: 0.5f), gradient.Number("r") ?? 0.5f,
                colors.ToArray(), offsets, SKShaderTileMode.Clamp, place),
            var other => throw new FormatException($"Nothing can be painted with a {other}."),
        };
    }
}
