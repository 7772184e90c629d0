/*
 * Gives its size at once but makes the real picture on first render, then reuses it.
 */
using SkiaSharp;

namespace Quelt.Engine;

sealed class DeferredPicture(string name, Vector2 naturalSize, Func<Picture> make) : Picture(name)
{
    readonly Lazy<Picture> made = new(make);

    public override Vector2 Size => naturalSize;

    internal override void Render(SKCanvas canvas, Vector2 size) => made.Value.Render(canvas, size);
}
