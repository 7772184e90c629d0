using SkiaSharp;

namespace Quelt.Engine;

/// <summary>A vector picture, parsed when it is first needed.</summary>
sealed class SvgPicture(string name, Func<string> read) : Picture(name)
{
    readonly Lazy<SvgDocument> document = new(() => SvgDocument.Parse(name, read()));

    public override Vector2 Size => document.Value.ViewBox.Size;

    internal override void Render(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        document.Value.Draw(canvas);
        canvas.Restore();
    }
}
