using SkiaSharp;

namespace Quelt.Drive;

/// <summary>Pictures in memory and in files.</summary>
static class Images
{
    public static SKImage Draw(Vector2 size, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var surface = SKSurface.Create(info)
            ?? throw new DriverException($"No picture can be {size.X} by {size.Y} pixels.");
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static void Save(SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))
            ?? throw new DriverException($"The picture for {file} cannot be encoded.");
        File.WriteAllBytes(file, png.AsSpan());
    }
}
