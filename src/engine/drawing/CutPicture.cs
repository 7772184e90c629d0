/*
 * Shows one region of another picture by having the source draw itself clipped and scaled.
 */
using SkiaSharp;

namespace Quelt.Engine;

sealed class CutPicture(Picture source, Rect region) : Picture(source.Name)
{
    public override Vector2 Size => region.Size;

    internal override void Render(SKCanvas canvas, Vector2 size) => source.RenderRegion(canvas, region, new(Vector2.Zero, size));
}
