/*
 * Draws Skia frames into a window's own framebuffer through an OpenGL context. Prepare sets the
 * attributes that the context is made with; TryCreate then returns a renderer that owns its
 * context, or cleans up and returns null. Each frame takes its canvas from BeginFrame and ends
 * with Present, which flushes Skia's work before the swap. The surface is kept between frames and
 * remade when the size changes.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quelt.Desktop;

/// <summary>Draws with OpenGL.</summary>
sealed unsafe class GlRenderer : IRenderer
{
    /// <summary>
    /// Asked of the context and also told to Skia's render target, which must agree.
    /// </summary>
    const int StencilBits = 8;
    const uint RendererName = 0x1F01;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic", "basic render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface functions;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.gpu = gpu;
    }

    /// <summary>
    /// False where loading a driver is not worth trying: it would be a software one, which is slow to load and large.
    /// </summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    /// <summary>States what the context needs. Must come before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlRenderer? TryCreate(SDL_Window* window, bool hardwareOnly)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        // A software driver is turned down by leaving this null, which leads to the clean-up
        // below. The check needs the context that was just made.
        var functions = hardwareOnly && IsSoftwareDriver() ? null : GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlRenderer(window, context, functions, gpu);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        // A null target differs from any size, so the first frame comes here too. If no surface
        // can be made, the target still holds the size, and null is returned until the size
        // changes.
        if (target?.Size != size)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            // OpenGL counts rows from the bottom; with the other origin the frame would be upside
            // down.
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia's objects go before the OpenGL context, since releasing their resources still calls
        // into it.
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 answers every look-up with an address, so Skia would call EGL functions that do not exist.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsSoftwareDriver()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        // A driver that gives no name counts as software. Otherwise a fragment anywhere in the
        // name is enough, in any case.
        return name is null || SoftwareDrivers.Any(driver => name.Contains(driver, StringComparison.OrdinalIgnoreCase));
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
