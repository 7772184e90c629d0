using SkiaSharp;

namespace Quelt.Engine;

/// <summary>A view of premultiplied pixels in memory that someone else owns, each 0xAARRGGBB.</summary>
/// <param name="Stride">Pixels from the start of one row to that of the next.</param>
readonly unsafe record struct Pixels(nint Address, int Width, int Height, int Stride)
{
    public const SKColorType Format = SKColorType.Bgra8888;

    public SKRectI Bounds => new(0, 0, Width, Height);

    public static Pixels Of(SKPixmap map) => new(map.GetPixels(), map.Width, map.Height, map.RowBytes / sizeof(uint));

    public Span<uint> Row(int y) =>
        (uint)y < Height ? new((uint*)Address + (nint)y * Stride, Width) : throw new IndexOutOfRangeException();

    /// <summary>What lies within an area, with the area's corner as the origin.</summary>
    public Pixels Part(SKRectI area) => Bounds.Contains(area)
        ? new((nint)((uint*)Address + (nint)area.Top * Stride + area.Left), area.Width, area.Height, Stride)
        : throw new ArgumentOutOfRangeException(nameof(area));
}
