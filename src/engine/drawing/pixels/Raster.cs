using SkiaSharp;

namespace Quelt.Engine;

/// <summary>A picture as pixels. A clear frame lies around them, into which their edges blend when they are turned.</summary>
sealed class Raster : IDisposable
{
    public const int Frame = 1;

    readonly SKBitmap bitmap;
    SKImage? image;

    public Raster(int width, int height)
    {
        bitmap = new SKBitmap(width + 2 * Frame, height + 2 * Frame, Pixels.Format, SKAlphaType.Premul);
        bitmap.GetPixelSpan().Clear();
        Framed = new Pixels(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes / sizeof(uint));
        Pixels = Framed.Part(SKRectI.Create(Frame, Frame, width, height));
    }

    public Pixels Pixels { get; }

    public Pixels Framed { get; }

    public Vector2 Size => new(Pixels.Width, Pixels.Height);

    public long Bytes => (long)sizeof(uint) * Framed.Stride * Framed.Height;

    /// <summary>The same memory, for Skia to draw from. Nothing may be drawn into it afterwards.</summary>
    public SKImage Image => image ??= SKImage.FromPixels(Info, Pixels.Address, bitmap.RowBytes);

    SKImageInfo Info => new(Pixels.Width, Pixels.Height, Pixels.Format, SKAlphaType.Premul);

    /// <summary>A surface that draws into these pixels.</summary>
    public SKSurface Open() => SKSurface.Create(Info, Pixels.Address, bitmap.RowBytes);

    public void Dispose()
    {
        image?.Dispose();
        bitmap.Dispose();
    }
}
