/*
 * Turns attribute text into numbers, points, colours and matrices. A missing attribute reads as
 * null, so that callers can choose their own default, while a malformed one throws. Number, Point,
 * Numbers and Transform all end in Parse, which keeps the reading of numbers the same throughout.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Reads the values of attributes. What cannot be read throws a <see cref="FormatException"/>.</summary>
static class SvgValues
{
    static readonly char[] Separators = [' ', ',', '\n', '\t'];

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// A percentage becomes a share: 50% reads as 0.5, whatever length it might relate to.
    /// </summary>
    public static float? Number(this XElement element, string attribute) => element.Text(attribute) switch
    {
        null => null,
        [.. var percent, '%'] => Parse(percent) / 100,
        var text => Parse(text),
    };

    public static SKPoint Point(this XElement element, string x, string y, float otherwise = 0) =>
        new(element.Number(x) ?? otherwise, element.Number(y) ?? otherwise);

    /// <summary>
    /// A missing list gives an empty array, not null.
    /// </summary>
    public static float[] Numbers(string? list) =>
        Array.ConvertAll((list ?? "").Split(Separators, StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>The id in a value like <c>url(#gold)</c>; null for any other value.</summary>
    public static string? Reference(string? value) =>
        value?.StartsWith("url(#", StringComparison.Ordinal) == true ? value[5..^1] : null;

    /// <summary>
    /// The leading # is checked first because Skia also parses colours without it. The opacity
    /// replaces any alpha in the text; adding 0.5 rounds it, so 0.5 gives 128, and values outside 0
    /// to 1 are clamped.
    /// </summary>
    public static SKColor Color(string value, float opacity) => value is ['#', ..] && SKColor.TryParse(value, out var color)
        ? color.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255 + 0.5f))
        : throw new FormatException($"{value} is not a colour like #RRGGBB.");

    /// <summary>
    /// A missing or empty list gives the identity, so callers need not check for the attribute.
    /// </summary>
    public static SKMatrix Transform(string? list)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in (list ?? "").Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = step.Split('(');
            // Each step goes in front of those before it, so the last one written acts on a point
            // first: translate(10) scale(2) takes an x of 3 to 6 and then to 16. The trimming
            // removes a comma left between two steps.
            matrix = matrix.PreConcat(Step(parts[0].Trim(Separators), Numbers(parts[^1])));
        }

        return matrix;
    }

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign on systems that use a comma.
    /// </summary>
    static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>
    /// Name and count of numbers must both match. SVG lists a matrix by columns and SKMatrix takes
    /// it by rows, hence the order a, c, e, b, d, f.
    /// </summary>
    static SKMatrix Step(string kind, float[] numbers) => (kind, numbers) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
        ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new FormatException($"There is no transform {kind} of {numbers.Length} numbers."),
    };
}
