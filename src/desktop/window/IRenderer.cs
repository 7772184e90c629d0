using SkiaSharp;

namespace Quelt.Desktop;

/// <summary>Hands out a canvas over the window's pixels and shows what was drawn on it.</summary>
interface IRenderer : IDisposable
{
    /// <summary>The canvas for the next frame, or null while the window has no pixels to draw on.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    void Present();
}
