using SkiaSharp;

namespace Quelt.Engine;

/// <summary>
/// Something that can be drawn at any size. Pictures never change and may be shared between games; keep and reuse them,
/// since their pixels are cached per picture.
/// </summary>
public abstract class Picture(string name)
{
    public string Name => name;

    /// <summary>Its natural size; zero for one that has no shape of its own and stretches to any.</summary>
    public abstract Vector2 Size { get; }

    public static Picture FromSvg(string name, string text) => new SvgPicture(name, () => text);

    /// <summary>A picture whose text is read only when it is first needed.</summary>
    public static Picture FromSvg(string name, Func<string> read) => new SvgPicture(name, read);

    /// <summary>A square picture that is costly to put together, which is left to the thread that first draws it.</summary>
    public static Picture Square(string name, Func<Picture> make) => new DeferredPicture(name, new Vector2(128), make);

    /// <summary>A rectangle of this picture, in the units of its natural size, as a picture of its own.</summary>
    public Picture Cut(Rect region) => new CutPicture(this, region);

    /// <summary>The picture as rows of straight RGBA bytes, for a window's icon or a test.</summary>
    public byte[] ToRgba(int width, int height)
    {
        using var raster = new Raster(width, height);
        new RasterOrder(this, raster.Size, raster).Fill();
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        raster.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    public override string ToString() => Name;

    /// <summary>Draws the picture so that it fills the rectangle from the origin to a size.</summary>
    internal abstract void Render(SKCanvas canvas, Vector2 size);

    /// <summary>For a picture that is the same all along between its two ends: how wide these are at a height.</summary>
    internal virtual float? EndWidth(float height) => null;

    /// <summary>The middle part, in shares of the picture, that covers an area without being distorted.</summary>
    internal Rect Covering(Vector2 area)
    {
        if (Size == Vector2.Zero) return new(0, 0, 1, 1);
        var share = area / (Size * Math.Max(area.X / Size.X, area.Y / Size.Y));
        return Rect.Around(new(0.5f), share);
    }

    /// <summary>Draws a region of the picture, in its natural units, so that it fills a target.</summary>
    internal void RenderRegion(SKCanvas canvas, Rect region, Rect target)
    {
        if (region.IsEmpty || target.IsEmpty) return;
        canvas.Save();
        canvas.ClipRect(target.ToSkia());
        canvas.Translate(target.X, target.Y);
        canvas.Scale(target.Width / region.Width, target.Height / region.Height);
        canvas.Translate(-region.X, -region.Y);
        Render(canvas, Size);
        canvas.Restore();
    }
}
