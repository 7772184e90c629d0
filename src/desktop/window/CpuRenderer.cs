/*
 * Each frame, BeginFrame fetches the window's surface and returns a Skia canvas over its pixels,
 * or over a staging surface if the format differs; Present then shows what was drawn, using the
 * target that BeginFrame set.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quelt.Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels where their format allows it.</summary>
sealed unsafe class CpuRenderer(SDL_Window* window) : IRenderer
{
    SDL_Surface* target;
    SDL_Surface* staging;
    SKSurface? surface;
    (nint Pixels, int Width, int Height) wrapped;

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        target = SDL_GetWindowSurface(window);
        if (target is null) return null;
        // SDL may replace the surface, as after a resize, and the old canvas would then draw into
        // freed memory.
        if (wrapped != (target->pixels, target->w, target->h)) Wrap();
        return surface?.Canvas;
    }

    public void Present()
    {
        // The blit converts the staging pixels to the window's format.
        if (staging is not null) SDL_BlitSurface(staging, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        if (staging is not null) SDL_DestroySurface(staging);
        staging = null;
    }

    void Wrap()
    {
        // Also resets staging to null, which the choice of pixels below relies on.
        Dispose();
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        var pixels = staging is null ? target : staging;
        var info = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
    }
}
