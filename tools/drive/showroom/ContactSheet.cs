/*
 * Arranges pictures in a grid about 2000 pixels wide at most. Compose settles the columns and the
 * cell size, then DrawCell places each caption with its picture below. The list must not be empty,
 * and its pictures remain the caller's to dispose.
 */
using SkiaSharp;

namespace Quelt.Drive;

/// <summary>Lays captioned pictures out in rows, in cells of a given shape or else that of the first.</summary>
static class ContactSheet
{
    const float MostWidth = 2000, LeastCellWidth = 380;
    const float Gap = 12, CaptionHeight = 28;

    static readonly TextStyle Caption = new() { Size = 18 };

    public static SKImage Compose(IReadOnlyList<(string Caption, SKImage Image)> pictures, Vector2? shape = null)
    {
        var cell = shape ?? SizeOf(pictures[0].Image);
        // A cell 1000 wide counts as 380 here, so 2000 / 392 gives 5 columns; the next line then
        // scales the cell to 2000 / 5 - 12 = 388.
        var columns = Math.Min(pictures.Count, (int)(MostWidth / (Math.Min(cell.X, LeastCellWidth) + Gap)));
        cell *= Math.Min(1, (MostWidth / columns - Gap) / cell.X);
        var pitch = Vector2.Round(cell, MidpointRounding.ToPositiveInfinity) + new Vector2(Gap, Gap + CaptionHeight);
        // Rounds up, so that a last row that is only partly filled still counts.
        var rows = (pictures.Count + columns - 1) / columns;

        return Images.Draw(pitch * new Vector2(columns, rows) + new Vector2(Gap), canvas =>
        {
            canvas.Clear(new SKColor(0x14, 0x0D, 0x1C));
            foreach (var (index, (caption, image)) in pictures.Index())
            {
                var corner = new Vector2(Gap) + pitch * new Vector2(index % columns, index / columns);
                DrawCell(canvas, caption, image, new Rect(corner, cell));
            }
        });
    }

    static void DrawCell(SKCanvas canvas, string caption, SKImage image, Rect cell)
    {
        using var font = new SKFont(Caption.Typeface(), Caption.Size);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(caption, cell.X, cell.Y + font.Size, SKTextAlign.Left, font, ink);

        // The smaller ratio keeps the whole picture inside its cell in its own proportions; a
        // picture smaller than the cell is enlarged.
        var size = SizeOf(image) * Math.Min(cell.Width / image.Width, cell.Height / image.Height);
        var target = SKRect.Create(cell.X, cell.Y + CaptionHeight, size.X, size.Y);
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    static Vector2 SizeOf(SKImage image) => new(image.Width, image.Height);
}
