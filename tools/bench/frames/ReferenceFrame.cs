/*
 * Draws a fixed picture whose cost the game's frames are divided by. Images and text are prepared
 * once, when the object is made, so that Draw only copies them onto a surface of the same size as
 * the game's. Changing anything drawn here shifts every ratio that rests on it.
 */
using SkiaSharp;

namespace Quelt.Bench;

/// <summary>
/// The yardstick of frames: bare Skia draws a backdrop and twelve cached rows, each with three icons and two lines.
/// </summary>
sealed class ReferenceFrame : IDisposable
{
    const int Rows = 12, RowPitch = 78, IconSide = 56;

    readonly SKSurface surface = Rig.NewSurface();
    readonly SKImage backdrop = Plate(Rig.Width, Rig.Height, corner: 0, SKAlphaType.Opaque);
    /// <summary>
    /// At 540 wide this leaves a margin of 12 on both sides, and a row 72 high leaves a gap of 6 in
    /// the pitch of 78.
    /// </summary>
    readonly SKImage row = Plate(Rig.Width - 24, RowPitch - 6, corner: 12, SKAlphaType.Premul);
    /// <summary>
    /// A corner of half the side, 28 of 56, turns the square into a disc.
    /// </summary>
    readonly SKImage icon = Plate(IconSide, IconSide, corner: IconSide / 2, SKAlphaType.Premul);
    readonly SKTextBlob title = Line("Warden of the Sunken Keep", 21), subtitle = Line("Level 42, found in the marshes", 16);
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

    /// <summary>
    /// The thread's own time, so turns taken by other programs are left out.
    /// </summary>
    public double Milliseconds() => Cost.Of(Draw).Milliseconds;

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[surface, backdrop, row, icon, title, subtitle, ink]) part.Dispose();
    }

    static SKImage Plate(int width, int height, float corner, SKAlphaType alpha)
    {
        using var plate = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));
        using var shade = SKShader.CreateLinearGradient(
            default, new(0, height), [SKColors.SlateBlue, SKColors.Indigo], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade, IsAntialias = true };
        plate.Canvas.DrawRoundRect(0, 0, width, height, corner, corner, paint);
        // The snapshot stays valid after the surface it came from is disposed.
        return plate.Snapshot();
    }

    static SKTextBlob Line(string text, float size)
    {
        using var font = new SKFont(new TextStyle().Typeface(), size);
        return SKTextBlob.Create(text, font) ?? throw new InvalidOperationException("There is no font.");
    }

    void Draw()
    {
        var canvas = surface.Canvas;
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        // Tops run from 12 to 870 in steps of 78, which makes twelve rows; the last ends at 942,
        // within the height of 960.
        for (var top = 12; top < Rows * RowPitch; top += RowPitch)
        {
            canvas.DrawImage(row, 12, top, SKSamplingOptions.Default);
            // The last icon ends at 520, inside the row's edge at 528, and 8 above and below
            // centres an icon of 56 in a row of 72.
            foreach (var left in (ReadOnlySpan<int>)[20, 400, 464])
                canvas.DrawImage(icon, left, top + 8, SKSamplingOptions.Default);
            canvas.DrawText(title, 88, top + 32, ink);
            canvas.DrawText(subtitle, 88, top + 56, ink);
        }
    }
}
