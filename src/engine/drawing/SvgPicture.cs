/*
 * Scales a drawing parsed from SVG text to the size asked for, each axis by its own factor.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quelt.Engine;

/// <summary>A vector picture, parsed when it is first needed.</summary>
sealed class SvgPicture(string name, Func<string> read) : Picture(name)
{
    /// <summary>
    /// Bands may render in parallel, so Lazy lets one thread parse while others wait; a failure is
    /// kept and rethrown.
    /// </summary>
    readonly Lazy<SKPicture> drawing = new(() => Parse(name, read()));

    public override Vector2 Size => new(drawing.Value.CullRect.Width, drawing.Value.CullRect.Height);

    internal override void Render(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(drawing.Value);
        canvas.Restore();
    }

    static SKPicture Parse(string name, string text) =>
        new SKSvg().FromSvg(text) ?? throw new InvalidDataException($"The picture {name} cannot be read.");
}
