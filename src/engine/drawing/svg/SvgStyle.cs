/*
 * Holds the drawing attributes in force at one point of the tree. Within makes a new style for
 * each element, so siblings cannot affect one another. An element's plain opacity is missing here
 * because the painter applies it to the element as a whole instead of handing it down.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>The attributes that an element hands down to those within it.</summary>
sealed record SvgStyle
{
    public const string None = "none";

    public static readonly SvgStyle Initial = new();

    public string Fill { get; init; } = "#000";

    /// <summary>
    /// A child's value replaces the inherited one and is not multiplied with it: 0.5 within 0.5
    /// stays 0.5.
    /// </summary>
    public float FillOpacity { get; init; } = 1;

    /// <summary>
    /// Starts at the enum's zero member, Winding, as Cap starts at Butt and Join at Miter.
    /// </summary>
    public SKPathFillType FillRule { get; init; }

    public string Stroke { get; init; } = None;

    public float StrokeOpacity { get; init; } = 1;

    public float StrokeWidth { get; init; } = 1;

    public SKStrokeCap Cap { get; init; }

    public SKStrokeJoin Join { get; init; }

    /// <summary>
    /// Kept as text, and parsed only when a stroke is drawn.
    /// </summary>
    public string Dashes { get; init; } = None;

    public bool Fills => Fill != None;

    /// <summary>
    /// A width of zero must be ruled out here, because Skia would draw it as a hairline.
    /// </summary>
    public bool Strokes => Stroke != None && StrokeWidth > 0;

    /// <summary>This style with what an element says for itself.</summary>
    public SvgStyle Within(XElement element) => new()
    {
        Fill = element.Text("fill") ?? Fill,
        FillOpacity = element.Number("fill-opacity") ?? FillOpacity,
        FillRule = element.Text("fill-rule") is { } rule ? RuleOf(rule) : FillRule,
        Stroke = element.Text("stroke") ?? Stroke,
        StrokeOpacity = element.Number("stroke-opacity") ?? StrokeOpacity,
        StrokeWidth = element.Number("stroke-width") ?? StrokeWidth,
        Cap = element.Text("stroke-linecap") switch
        {
            null => Cap,
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => SKStrokeCap.Butt,
        },
        Join = element.Text("stroke-linejoin") switch
        {
            null => Join,
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => SKStrokeJoin.Miter,
        },
        Dashes = element.Text("stroke-dasharray") ?? Dashes,
    };

    /// <summary>
    /// A missing or unknown rule counts as Winding.
    /// </summary>
    public static SKPathFillType RuleOf(string? rule) => rule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
}
